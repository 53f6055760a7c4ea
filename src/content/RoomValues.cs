namespace Vantor.Content;

/// <summary>What it is like to work in one creature's room. Employees have about 20 HP and 20 SP, and a day asks for 100 energy.</summary>
/// <param name="Suits">The kind of work that the creature takes to.</param>
/// <param name="Resents">The kind that it does not.</param>
/// <param name="Chance">Of a good evaluation with the other two kinds.</param>
/// <param name="Body">HP lost at each bad evaluation.</param>
/// <param name="Mind">SP lost at each bad evaluation.</param>
/// <param name="Energy">Paid for each work.</param>
public sealed record RoomValues(string Suits, string Resents, float Chance, float Body, float Mind, float Energy)
{
    private const float SuitedBonus = 0.25f;
    private const float ResentedChance = 0.18f;

    private static readonly Dictionary<string, RoomValues> Table = new()
    {
        ["Velloran"] = new(工作类型.沟通, 工作类型.压迫, Chance: 0.58f, Body: 1, Mind: 1, Energy: 20),
        ["Tharnic"] = new(工作类型.洞察, 工作类型.沟通, Chance: 0.58f, Body: 1.5f, Mind: 0.5f, Energy: 20),
        ["Pimsy"] = new(工作类型.本能, 工作类型.洞察, Chance: 0.58f, Body: 1, Mind: 1.5f, Energy: 20),
        ["Gorbel"] = new(工作类型.本能, 工作类型.沟通, Chance: 0.55f, Body: 2.5f, Mind: 1, Energy: 22),
        ["Skarrow"] = new(工作类型.洞察, 工作类型.压迫, Chance: 0.55f, Body: 2, Mind: 1, Energy: 24),
        ["Grembly"] = new(工作类型.压迫, 工作类型.本能, Chance: 0.55f, Body: 2, Mind: 2, Energy: 22),
        ["Minthal"] = new(工作类型.洞察, 工作类型.本能, Chance: 0.52f, Body: 3, Mind: 2, Energy: 26),
        ["Pluvet"] = new(工作类型.沟通, 工作类型.洞察, Chance: 0.52f, Body: 2.5f, Mind: 2.5f, Energy: 26),
        ["Crennack"] = new(工作类型.压迫, 工作类型.沟通, Chance: 0.52f, Body: 3.5f, Mind: 1, Energy: 28),

        // Its danger is the escape, which even the frailest worker (18 HP) lives to see after ten bad marks.
        ["Fayolet"] = new(工作类型.沟通, 工作类型.压迫, Chance: 0.5f, Body: 1.5f, Mind: 2.5f, Energy: 34),
        ["Lorn Ruskel"] = new(工作类型.洞察, 工作类型.本能, Chance: 0.48f, Body: 4.5f, Mind: 3, Energy: 40),
        ["Brovane"] = new(工作类型.压迫, 工作类型.沟通, Chance: 0.48f, Body: 5, Mind: 2, Energy: 45),
    };

    public static RoomValues Of(string creature) => Table[creature];

    public float ChanceOf(string work) => work == Suits ? Chance + SuitedBonus : work == Resents ? ResentedChance : Chance;
}

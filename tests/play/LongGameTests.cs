/*
 * Plays fifteen days in one run to see whether anything piles up. At each dawn it counts the
 * scene's objects and checks through weak references that the components of the day before have
 * been collected. Each day's play works once with every new creature and then fills the quota, and
 * two late days add a death and an escape.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Tests;

public sealed class LongGameTests
{
    private const int LastDay = 15;

    [Fact]
    public void FifteenDaysWithEveryCreatureLeaveNothingBehind()
    {
        using var game = Playthrough.Start(seed: 11, GameScene.Name);
        game.FramesPerSecond = 30;
        List<int> objectsAtDawn = [];
        List<WeakReference> yesterday = [];
        HashSet<string> workedOn = [];

        for (var day = 1; day <= LastDay; day++)
        {
            game.PassMorning();
            game.StartDay(staff: 5);
            game.AwaitFacility();
            objectsAtDawn.Add(Scene.Objects().Count());
            // One more creature each day, up to twelve from day 12 on.
            Assert.Equal(Math.Min(day, 12), game.HeldCreatures.Count);

            // Collected only once the new day stands, so whatever is still alive from the day
            // before is held by something. On day 1 the list is empty.
            GC.Collect();
            Assert.Empty(yesterday.Select(held => held.Target).OfType<object>().Select(leak => leak.GetType().Name).Distinct());
            yesterday = WatchTheGamesComponents();

            PlayTheDay(game, day, workedOn);
        }

        // Compares day 15 with day 13. Both have twelve creatures, so the counts should differ
        // only by chance.
        Assert.InRange(objectsAtDawn[^1] - objectsAtDawn[^3], -20, 20);
        Assert.Empty(game.Log.Errors);
    }

    // Not inlined, so that nothing of the day lingers on the test's own stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PlayTheDay(Playthrough game, int day, HashSet<string> workedOn)
    {
        game.Click("3×");
        if (day == 13)
            LoseSomeoneTo(game, "Brovane");
        if (day == 14)
            SitOutAnEscape(game, "Skarrow");
        // Add is true only the first time, so a creature is picked on the day it arrives and not
        // again.
        foreach (var newcomer in game.HeldCreatures.Where(workedOn.Add))
            Work(game, newcomer);
        while (game.Quota.当前Solvyn数量 < game.Quota.Solvyn最大进度上限)
            Work(game, "Velloran");
        game.EndDay();
    }

    private static void Work(Playthrough game, string creature, string? work = null)
    {
        game.Order(game.Fittest, creature, work);
        game.AwaitWork(creature);
    }

    private static void LoseSomeoneTo(Playthrough game, string creature)
    {
        // A lucky worker survives one such work, but not several.
        var (before, victim) = (game.Staff.Count, game.Fittest);
        // Sends the same worker up to four times to the work that the creature resents, and stops
        // once the worker is gone.
        for (var tries = 0; tries < 4 && game.Staff.Contains(victim); tries++)
        {
            game.Order(victim, creature, RoomValues.Of(creature).Resents);
            game.AwaitWork(creature);
        }

        Assert.Equal(before - 1, game.Staff.Count);
    }

    private static void SitOutAnEscape(Playthrough game, string creature)
    {
        for (var tries = 0; tries < 4 && !game.IsShown("出逃！"); tries++)
            Work(game, creature, RoomValues.Of(creature).Resents);
        game.WaitUntilShown("出逃！");
        game.WaitUntilGone("出逃！", withinSeconds: 60);
    }

    /// <summary>
    /// Weak references keep nothing alive themselves. Objects under a persistent root are left out,
    /// as they are meant to outlast the day.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchTheGamesComponents() =>
    [
        .. Scene.FindAll<Component>(includeInactive: true)
            .Where(component => !component.Object.Root.IsPersistent && component.GetType().Assembly == typeof(Tags).Assembly)
            .Select(component => new WeakReference(component)),
    ];
}

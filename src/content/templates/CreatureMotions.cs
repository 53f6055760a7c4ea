/*
 * Supplies the animation states that are added to a creature's animator beside its idle one. Most
 * clips swap the body's sprite for whole-figure poses through Posed, then add movement to the
 * object that holds the art. That object lies under the one that is mirrored, so the same offsets
 * work whichever way the creature faces. The properties build new clips on each read.
 */
using static Vantor.Content.CreatureFigure;

namespace Vantor.Content;

/// <summary>How creatures move when not idling. They face left: forward is negative x, a forward lean a positive roll.</summary>
internal static class CreatureMotions
{
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string Hit = "Hit";
    public const string Death = "Death";
    public const string Rage = "Rage";

    /// <summary>
    /// Shared by the bird and the current, so a change retimes both.
    /// </summary>
    public const float HitSeconds = 0.3f;
    public const float DeathSeconds = 2.5f;

    private const float AttackSeconds = 0.5f;

    /// <summary>
    /// Run and Rage loop, while the others play once. In Death the repeated pose keeps the bird
    /// down for four of six frames, and the last frame brings it back to "hurt" instead of leaving
    /// it fallen.
    /// </summary>
    public static AnimationClip[] Bird =>
    [
        Posed(new(Run, 0.44f), "skarrow", "wings-up", "wings-down").Track(Whole, Channel.Y, 0.12f, 0.3f, 0.12f),
        Posed(new(Attack, AttackSeconds, loops: false), "skarrow", "strike").Lunging(),
        Posed(new(Hit, HitSeconds, loops: false), "skarrow", "hurt").Reeling(),
        Posed(new(Death, DeathSeconds, loops: false), "skarrow", "hurt", "fallen", "fallen", "fallen", "fallen", "hurt"),
        Posed(new(Rage, 0.24f), "skarrow", "rage")
            .Track(Whole, Channel.X, -0.04f, 0.04f, -0.04f)
            .Track(Whole, Channel.StretchX, 0.06f, 0.12f, 0.06f)
            .Track(Whole, Channel.StretchY, 0.06f, 0.02f, 0.06f),
    ];

    /// <summary>
    /// Hit and Death have no poses of their own, so they work on the ordinary body and detail.
    /// Death starts almost flat, at -0.85 of the height and a little wider, and swells back to 0,
    /// the normal shape.
    /// </summary>
    public static AnimationClip[] Current =>
    [
        Posed(new(Run, 0.6f), "fayolet", "flow-a", "flow-b")
            .Track(Whole, Channel.Roll, 4, 9, 4)
            .Track(Whole, Channel.Y, 0.1f, 0.18f, 0.1f)
            .Track(Whole, Channel.StretchX, 0, 0.07f, 0),
        Posed(new(Attack, AttackSeconds, loops: false), "fayolet", "flow-b").Lunging().Track(Whole, Channel.Roll, 0, 22, 10, 0),
        new AnimationClip(Hit, HitSeconds, loops: false).Reeling().Track(Body, Channel.Fade, 0.5f, 0),
        new AnimationClip(Death, DeathSeconds, loops: false)
            .Track(Whole, Channel.StretchY, -0.85f, -0.85f, -0.7f, 0)
            .Track(Whole, Channel.StretchX, 0.2f, 0.2f, 0.1f, 0),
    ];

    public static AnimationClip Pacing => Posed(new(Run, 1), "lorn-ruskel", "step-a", "step-b")
        .Track(Whole, Channel.Y, 0, 0, 0.02f, 0.05f, 0)
        .Track(Whole, Channel.Roll, 0, 1.5f, 0);

    /// <summary>Poses are whole figures, so the detail is hidden under them.</summary>
    private static AnimationClip Posed(AnimationClip clip, string slug, params string[] poses) =>
        clip.Frames(Body, [.. poses.Select(pose => Art.Get($"creatures/{slug}/{pose}"))]).Frames(Detail, [null]);

    extension(AnimationClip clip)
    {
        // Goes 0.7 forward and comes back in two steps. It leaves the roll untouched, so the
        // current's attack can add its own lean.
        private AnimationClip Lunging() => clip.Track(Whole, Channel.X, 0, -0.7f, -0.3f, 0);

        // Starts at the full knock, 0.25 back and tilted backwards, and only recovers from there,
        // so the blow shows from the first frame.
        private AnimationClip Reeling() => clip.Track(Whole, Channel.X, 0.25f, 0).Track(Whole, Channel.Roll, -8, 0);
    }
}

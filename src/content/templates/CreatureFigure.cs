namespace Vantor.Content;

/// <summary>A creature's art, facing left from its feet: a body, a detail over it, and the motion that keeps the two alive.</summary>
public static class CreatureFigure
{
    /// <summary>The object to mirror. Clips move what is under it.</summary>
    public const string Facing = "朝向";
    public const string Whole = "全身";
    public const string Body = "body";
    public const string Detail = "detail";
    public const string IdleState = "Idle";

    /// <summary>Adds the art and an animator that idles; more states can be added to that.</summary>
    public static Animator AddTo(SceneObject root, string creature)
    {
        var facing = root.AddChild(Facing);
        facing.Add(new SortingGroup { SortingOrder = (int)Depth.Creature });
        var whole = facing.AddChild(Whole);
        whole.Prop($"creatures/{CreatureArt.Slug(creature)}/{Body}", 0, 0, Depth.Creature);
        whole.Prop($"creatures/{CreatureArt.Slug(creature)}/{Detail}", 0, 0, Depth.Creature + 1);
        return root.Add(new Animator { States = [Idle(creature)] });
    }

    private static AnimationClip Idle(string creature) => creature switch
    {
        "Velloran" => Breathing(2.6f).Floating(0.1f).Swaying(),
        "Tharnic" => Breathing(5, depth: 0.015f).Glowing(),
        "Pimsy" => Breathing(1.4f, depth: 0.05f).Drifting(0.08f),
        "Gorbel" => Breathing(2.8f, depth: 0.06f).Glowing(),
        "Grembly" => Breathing(0.9f).Swaying(),
        "Minthal" => Breathing(4, depth: 0.015f).Glowing(),
        "Pluvet" => Breathing(3).Floating(0.14f).Drifting(-0.08f),
        "Fayolet" => Breathing(2.2f, depth: 0.05f).Floating(0.06f).Drifting(0.1f),
        "Brovane" => Breathing(4.5f, depth: 0.02f).Swaying(),
        _ => Breathing(3.2f).Swaying(),
    };

    private static AnimationClip Breathing(float seconds, float depth = 0.03f) => new AnimationClip(IdleState, seconds)
        .Track(Whole, Channel.StretchY, 0, depth, 0)
        .Track(Whole, Channel.StretchX, 0, -depth / 2, 0);

    extension(AnimationClip clip)
    {
        private AnimationClip Floating(float height) => clip.Track(Whole, Channel.Y, 0, height, 0);

        private AnimationClip Swaying() => clip.Track(Detail, Channel.Roll, -1.2f, 1.2f, -1.2f);

        private AnimationClip Glowing() => clip.Track(Detail, Channel.Fade, 0.6f, 0, 0.6f);

        private AnimationClip Drifting(float rise) => clip.Track(Detail, Channel.Y, 0, rise, 0).Track(Detail, Channel.Fade, 0, 0.4f, 0);
    }
}

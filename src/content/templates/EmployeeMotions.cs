using static Vantor.Content.EmployeeRig;

namespace Vantor.Content;

/// <summary>How an <see cref="EmployeeRig"/> moves. It faces left: forward is negative x, a forward lean a positive roll.</summary>
internal static class EmployeeMotions
{
    /// <summary>Slow breathing.</summary>
    public static AnimationClip Idle { get; } = new AnimationClip("idle", 2.4f)
        .Track(Trunk, Channel.StretchY, 0, 0.025f, 0)
        .Track(Head, Channel.Y, 0, 0.012f, 0)
        .Track(Head, Channel.Roll, 1, -1, 1)
        .Track(NearHand, Channel.Y, 0, 0.02f, 0)
        .Track(FarHand, Channel.Y, 0, 0.02f, 0);

    /// <summary>Two strides, leaning forward, with the hands swinging against the feet.</summary>
    public static AnimationClip Run { get; } = new AnimationClip("run", 0.5f)
        .Track(Trunk, Channel.Roll, 7)
        .Track(Trunk, Channel.Y, 0, 0.06f, 0, 0.06f, 0)
        .Track(Head, Channel.Roll, -1, -4, -1, -4, -1)
        .Track(NearFoot, Channel.X, -0.24f, 0.1f, -0.24f)
        .Track(NearFoot, Channel.Y, 0, 0, 0.04f, 0.13f, 0)
        .Track(NearFoot, Channel.Roll, -15, 30, -15)
        .Track(FarFoot, Channel.X, 0.26f, -0.08f, 0.26f)
        .Track(FarFoot, Channel.Y, 0.04f, 0.13f, 0, 0, 0.04f)
        .Track(FarFoot, Channel.Roll, 30, -15, 30)
        .Track(NearHand, Channel.X, 0.08f, -0.22f, 0.08f)
        .Track(NearHand, Channel.Y, 0.04f, 0, 0.07f, 0, 0.04f)
        .Track(FarHand, Channel.X, -0.07f, 0.14f, -0.07f)
        .Track(FarHand, Channel.Y, 0.08f, 0, 0.08f);

    /// <summary>Bent over the task, with both hands tapping in turn.</summary>
    public static AnimationClip Work { get; } = new AnimationClip("work", 0.9f)
        .Track(Trunk, Channel.Roll, 3, 4.5f, 3)
        .Track(Head, Channel.Roll, 3, 7, 3)
        .Track(NearHand, Channel.X, -0.26f, -0.34f, -0.26f)
        .Track(NearHand, Channel.Y, 0.04f, 0.15f, 0.04f, 0.15f, 0.04f, 0.15f, 0.04f)
        .Track(FarHand, Channel.X, -0.1f, -0.06f, -0.1f)
        .Track(FarHand, Channel.Y, 0.16f, 0.05f, 0.16f, 0.05f, 0.16f, 0.05f, 0.16f);

    /// <summary>A lunge and a blow, once a second as the hits come.</summary>
    public static AnimationClip Fight { get; } = new AnimationClip("fight", 1)
        .Track(Trunk, Channel.Roll, 16, 4, -3, -6, 16)
        .Track(Trunk, Channel.X, -0.16f, -0.04f, 0, 0.05f, -0.16f)
        .Track(NearHand, Channel.X, -0.8f, -0.3f, -0.1f, 0.1f, -0.8f)
        .Track(NearHand, Channel.Y, 0.3f, 0.15f, 0.15f, 0.3f, 0.3f)
        .Track(FarHand, Channel.Y, 0.2f)
        .Track(FarFoot, Channel.X, -0.12f)
        .Track(NearFoot, Channel.X, 0.1f);
}

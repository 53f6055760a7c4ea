namespace Vantor.Platform;

/// <summary>
/// Poses the bones under its object with one clip of a skeleton, in the world or on a canvas. Unlike an <see cref="Animator"/>,
/// it rests until it is asked, and the caller rather than the clip says whether to loop.
/// </summary>
public sealed class SkeletonPlayer : Component
{
    public Skeleton? Skeleton;

    /// <summary>Off, the clip holds its last pose.</summary>
    public bool Loops;
    public float Speed = 1;

    private readonly Dictionary<string, AnimatedPart> _bones = [];
    private float _lengthsPlayed;

    public AnimationClip? Current { get; private set; }

    /// <summary>Starts a clip from its beginning.</summary>
    public void Play(AnimationClip clip, bool loops)
    {
        foreach (var name in Skeleton?.Bones ?? [])
        {
            if (!_bones.ContainsKey(name) && Object.Tree().FirstOrDefault(part => part.Name == name) is { } bone)
                _bones[name] = new(bone);
        }

        (Current, Loops, _lengthsPlayed) = (clip, loops, 0);
    }

    protected override void LateUpdate()
    {
        if (Current is null)
            return;

        _lengthsPlayed += Time.Delta * Speed / Current.Length;
        _lengthsPlayed = Loops ? Maths.Repeat(_lengthsPlayed, 1) : Maths.Clamp01(_lengthsPlayed);
        foreach (var (bone, channel, curve) in Current.Tracks)
            _bones.GetValueOrDefault(bone)?.Add(channel, curve.At(_lengthsPlayed));
        foreach (var bone in _bones.Values)
            bone.Apply();
    }
}

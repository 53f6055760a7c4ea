namespace Vantor.Platform;

/// <summary>What a track changes, always counted from the part's rest pose.</summary>
public enum Channel
{
    /// <summary>Added to the local position.</summary>
    X,
    Y,

    /// <summary>Degrees added to the turn about z.</summary>
    Roll,

    /// <summary>The share by which the scale grows: 0.1 is a tenth larger.</summary>
    StretchX,
    StretchY,

    /// <summary>The share of its opacity that the part's sprite loses.</summary>
    Fade,
}

/// <summary>One motion of a figure. Tracks name the objects under the animator that they move; their curves run from time 0 to 1.</summary>
public sealed class AnimationClip(string name, float length, bool loops = true) : IAsset
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;
    public bool Loops => loops;

    internal List<(string Part, Channel Channel, Curve Curve)> Tracks { get; } = [];
    internal List<(string Part, Sprite?[] Frames)> FlipBooks { get; } = [];

    /// <summary>Adds a track that eases through evenly spread values.</summary>
    public AnimationClip Track(string part, Channel channel, params float[] values) => Track(part, channel, Curve.Through(values));

    public AnimationClip Track(string part, Channel channel, Curve curve)
    {
        Tracks.Add((part, channel, curve));
        return this;
    }

    /// <summary>Shows pictures on a part one after the other; null hides it.</summary>
    public AnimationClip Frames(string part, params Sprite?[] frames)
    {
        FlipBooks.Add((part, frames));
        return this;
    }

    /// <summary>Where in the clip, from 0 to 1, a play of so many lengths has got to.</summary>
    internal float Phase(float normalizedTime) => loops ? Maths.Repeat(normalizedTime, 1) : Maths.Clamp01(normalizedTime);
}

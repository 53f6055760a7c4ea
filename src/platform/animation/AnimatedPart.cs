namespace Vantor.Platform;

/// <summary>An object that clips move: its rest pose, and what the playing clips add to it in this frame.</summary>
internal sealed class AnimatedPart(SceneObject target)
{
    private readonly Vector3 _position = target.LocalPosition;
    private readonly Vector3 _scale = target.LocalScale;
    private readonly Quaternion _rotation = target.LocalRotation;
    private readonly SpriteView? _view = target.Get<SpriteView>();
    private readonly float[] _offsets = new float[Enum.GetValues<Channel>().Length];
    private Channels _used;
    private (Sprite? AtRest, Sprite? Now)? _picture;
    private (float Roll, Quaternion Turned) _lastTurn = (float.NaN, default);

    [Flags]
    private enum Channels
    {
        Position = 1 << Channel.X | 1 << Channel.Y,
        Roll = 1 << Channel.Roll,
        Scale = 1 << Channel.StretchX | 1 << Channel.StretchY,
        Fade = 1 << Channel.Fade,
    }

    public void Add(Channel channel, float offset)
    {
        _offsets[(int)channel] += offset;
        _used |= (Channels)(1 << (int)channel);
    }

    public void Show(Sprite? sprite) => _picture = (_picture is { } known ? known.AtRest : _view?.Sprite, sprite);

    /// <summary>Writes the pose and returns to rest. What no clip ever moved is left to others, such as a flip of the scale.</summary>
    public void Apply()
    {
        if ((_used & Channels.Position) != 0)
            target.LocalPosition = _position + new Vector3(Take(Channel.X), Take(Channel.Y), 0);
        if ((_used & Channels.Roll) != 0)
            target.LocalRotation = Turned(Take(Channel.Roll));
        if ((_used & Channels.Scale) != 0)
            target.LocalScale = _scale * new Vector3(1 + Take(Channel.StretchX), 1 + Take(Channel.StretchY), 1);
        if ((_used & Channels.Fade) != 0)
            _view?.Alpha = 1 - Take(Channel.Fade);
        if (_picture is { } picture)
        {
            _view?.Sprite = picture.Now;
            Show(picture.AtRest);
        }
    }

    /// <summary>The rest turn and a roll, worked out again only when the roll is another than last time's.</summary>
    private Quaternion Turned(float roll)
    {
        if (BitConverter.SingleToInt32Bits(roll) != BitConverter.SingleToInt32Bits(_lastTurn.Roll))
            _lastTurn = (roll, _rotation * Quaternion.Euler(0, 0, roll));
        return _lastTurn.Turned;
    }

    private float Take(Channel channel)
    {
        var offset = _offsets[(int)channel];
        _offsets[(int)channel] = 0;
        return offset;
    }
}

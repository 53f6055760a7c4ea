namespace Vantor.Game;

/// <summary>Keeps its object's content invisible until it is told to fade it in and slide it into place.</summary>
public abstract class Reveal : ContentFade
{
    /// <summary>How far from its place the content starts.</summary>
    public float 开始淡入距离;

    private bool _wasAsked;

    private protected Reveal() => (起始透明度, 结束透明度) = (0, 1);

    /// <summary>1 if the content comes in from the right, -1 from the left.</summary>
    private protected abstract float Side { get; }

    protected override void Start()
    {
        base.Start();
        立即设置透明度(起始透明度);

        // A slide-in of no length is over before the content is recorded, which would leave that invisible.
        if (_wasAsked)
            开始淡入();
    }

    public void 开始淡入()
    {
        _wasAsked |= Object.IsActiveInScene;
        Play(new(Side * 开始淡入距离, 起始透明度), new(0, 结束透明度));
    }
}

namespace Vantor.Content;

/// <summary>Shows the escape panel, and a pulsing edge round the screen, for as long as a creature is out.</summary>
public sealed class EscapeAlarm : Component
{
    private const float PulseSeconds = 0.6f;
    private const float Faintest = 0.25f;

    public Ulkar出逃列表? Registry;
    public SceneObject? Panel;
    public OpacityGroup? Edge;

    protected override void LateUpdate()
    {
        var ringing = Registry?.当前出逃的Ulkar列表.Count > 0;
        Panel?.SetActive(ringing);
        Edge?.Object.SetActive(ringing);
        if (ringing)
            Edge?.Alpha = Maths.SmoothStep(Faintest, 1, Maths.PingPong(Time.RealNow / PulseSeconds, 1));
        if (Registry?.当前选择的Ulkar对象?.Get<Ulkar是否出逃脚本>() is { 是否达到出逃条件: false })
            Registry.隐藏Ulkar信息UI();
    }
}

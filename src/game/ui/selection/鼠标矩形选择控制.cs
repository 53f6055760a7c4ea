namespace Vantor.Game;

/// <summary>Lets a selector show its rectangle only once the left button has been held for a moment.</summary>
public sealed class 鼠标矩形选择控制 : Component
{
    /// <summary>Without one, the selector on the same object serves.</summary>
    public 鼠标矩形选择? 目标选择脚本;

    /// <summary>In seconds of game time.</summary>
    public float 长按时间阈值 = 0.2f;

    private float 鼠标按下时间;
    private bool 是否长按中;
    private bool 鼠标是否按下;

    protected override void Start()
    {
        目标选择脚本 = 目标选择脚本.OrNull() ?? Get<鼠标矩形选择>();
        if (目标选择脚本 is null)
            Log.Error("鼠标矩形选择控制：未找到鼠标矩形选择脚本，请手动指定或确保同一物体上挂载了该脚本！");
    }

    protected override void Update()
    {
        if (!目标选择脚本.IsAlive())
            return;

        if (Input.WasPressed(MouseButton.Left))
            (鼠标按下时间, 鼠标是否按下) = (Time.Now, true);
        鼠标是否按下 &= Input.IsHeld(MouseButton.Left);
        是否长按中 = 鼠标是否按下 && Time.Now - 鼠标按下时间 >= 长按时间阈值;
        设置矩形显示(是否长按中);
    }

    /// <summary>Holds only until the next frame.</summary>
    public void 设置矩形显示(bool 是否显示) => 目标选择脚本.OrNull()?.选择矩形是否显示 = 是否显示;

    public bool 获取是否长按中() => 是否长按中;
}

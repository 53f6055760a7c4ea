namespace Vantor.Game;

/// <summary>
/// Asks before a click that would throw progress away. When there is something to lose, the button opens a dialog whose confirm
/// button does the deed; otherwise the click goes straight through to that confirm button.
/// </summary>
public sealed class 先确认按钮 : Component
{
    /// <summary>The button that the player clicks; the one on this object when unset.</summary>
    public Button? 按钮;
    public SceneObject? 确认对话框;

    /// <summary>Carries the deed: whatever listens to its click.</summary>
    public Button? 确认按钮;
    public Button? 取消按钮;

    /// <summary>What the deed would lose, in words, or nothing when it loses nothing.</summary>
    public Func<string?>? 会失去的;
    public TextGraphic? 说明文本;

    /// <summary>The game speed when the dialog opened; the game holds still while it asks.</summary>
    private float? 提问前的倍速;

    protected override void Start()
    {
        按钮 = 按钮.OrNull() ?? Get<Button>();
        按钮.OnClick(点击);
        确认按钮.OnClick(关闭对话框);
        取消按钮.OnClick(关闭对话框);
        关闭对话框();
    }

    public void 点击()
    {
        if (会失去的?.Invoke() is { Length: > 0 } loss && 确认对话框.IsAlive())
        {
            说明文本.OrNull()?.Text = loss;
            确认对话框.SetActive(true);
            提问前的倍速 ??= Time.Scale;
            Time.Scale = 0;
        }
        else
            确认按钮.OrNull()?.Clicked.Raise();
    }

    public void 关闭对话框()
    {
        确认对话框.OrNull()?.SetActive(false);
        if (提问前的倍速 is { } speed)
            Time.Scale = speed;
        提问前的倍速 = null;
    }
}

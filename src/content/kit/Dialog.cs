namespace Vantor.Content;

/// <summary>A titled window in the middle of a dimmed screen, which blocks everything behind it.</summary>
public sealed class Dialog
{
    private const float HeaderHeight = 88;
    private const float ShadowReach = 64;

    /// <param name="height">Of the whole window; the body gets 136 less, and 48 less than the width.</param>
    public Dialog(SceneObject parent, string title, float width, float height)
    {
        Root = parent.Group(title).Fill();
        Root.Add(new Image { Color = Theme.Scrim });
        Root.Box("阴影", Color.White, Skin.Shadow).At(Anchor.Center, 0, 16, width + 2 * ShadowReach, height + 2 * ShadowReach);
        Window = Root.Panel("窗口").At(Anchor.Center, 0, 0, width, height);

        Header = Window.Group("标题栏").Dock(Anchor.Top, HeaderHeight).AsRow(padding: new(Theme.Margin, 0));
        Header.Box("标记", Theme.Accent, Skin.Pill).Sized(6, 32);
        Title = Header.Label(title, TextStyle.Heading).Named("标题").Wide();
        Header.Box("分隔线", Theme.Line, Sprite.White).Dock(Anchor.Bottom, 2);
        Body = Window.Group("正文").Inset(Theme.Margin, Theme.Margin, HeaderHeight + Theme.Margin, Theme.Margin);
    }

    /// <summary>The object to show and hide.</summary>
    public SceneObject Root { get; }

    public SceneObject Window { get; }

    /// <summary>A row; what is added to it goes to the right of the title.</summary>
    public SceneObject Header { get; }

    public PlainText Title { get; }

    /// <summary>The empty rectangle under the header.</summary>
    public SceneObject Body { get; }

    /// <summary>Adds a close button that does nothing yet, for a component to take over.</summary>
    public Button CloseButton() => Header.IconButton("close", "关闭");

    /// <summary>Adds a close button that hides the dialog.</summary>
    public Dialog Closable()
    {
        CloseButton().Hides(Root);
        return this;
    }

    /// <summary>Hides the dialog until that button is clicked.</summary>
    public Dialog OpenedBy(Button button)
    {
        button.Object.Add(new 地图显示隐藏控制 { 控制列表 = [new() { 目标对象 = Root.Hidden(), 当前状态 = false }], 显示所有按钮 = button });
        return this;
    }
}

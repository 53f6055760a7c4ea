namespace Vantor.Game;

/// <summary>Gives the text on its object another colour under the pointer.</summary>
public sealed class 鼠标悬停改变文本颜色 : Component, IEnterHandler, IExitHandler
{
    /// <summary>Left white, it becomes the colour that the text starts with.</summary>
    public Color 正常颜色 = Color.White;

    public Color 悬停颜色 = Color.Red;

    private TextGraphic? 文本组件UI;
    private WorldText? 文本组件世界;

    private IText? Text => (IText?)文本组件UI.OrNull() ?? 文本组件世界.OrNull();
    private Color 当前文本颜色 => Text?.Color ?? Color.White;

    protected override void Start()
    {
        (文本组件UI, 文本组件世界) = (Get<TextGraphic>(), Get<WorldText>());
        if (正常颜色.IsCloseTo(Color.White))
            正常颜色 = 当前文本颜色;
    }

    public void OnEnter(PointerEvent e) => 设置文本颜色(悬停颜色);

    public void OnExit(PointerEvent e) => 设置文本颜色(正常颜色);

    private void 设置文本颜色(Color color) => Text?.Color = color;
}

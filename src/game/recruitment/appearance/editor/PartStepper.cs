namespace Vantor.Game;

/// <summary>Steps one part of the face editor's preview through its sprites, shows the sprite's number and tints the part.</summary>
public abstract class PartStepper : Component
{
    public SpriteResolver? 精灵解析器;
    public Button? 切换上一个按钮;
    public Button? 切换下一个按钮;

    /// <summary>The part's tint.</summary>
    public Color 头发颜色 = Color.White;

    /// <summary>When linked, its colour becomes the tint.</summary>
    public zept员工发型调和? 关联发型调和脚本;

    /// <summary>Shows the number of the present sprite, counted from 1.</summary>
    public TextGraphic? 选择编号文本;

    private SpriteView? _cachedRenderer;

    /// <summary>0 for a label that its category does not list; null when there is nothing to choose from.</summary>
    protected int? Number => 精灵解析器.OrNull() is { } part && part.Choices().Count > 0 ? part.ChoiceIndex() + 1 : null;

    protected override void Start()
    {
        切换上一个按钮.OnClick(切换上一个头发标签);
        切换下一个按钮.OnClick(切换下一个头发标签);
        应用头发颜色();
        FollowBlend();
        ShowNumber();
    }

    public void 切换上一个头发标签() => Step(-1);

    public void 切换下一个头发标签() => Step(1);

    public void 设置头发颜色(Color newColor)
    {
        头发颜色 = newColor;
        应用头发颜色();
    }

    public void 应用头发颜色()
    {
        _cachedRenderer = _cachedRenderer.OrNull() ?? 精灵解析器.OrNull()?.Get<SpriteView>();
        if (_cachedRenderer is null)
            Log.Warning("未找到精灵渲染器，无法应用头发颜色");
        else
            _cachedRenderer.Color = 头发颜色;
    }

    public void 同步发型调和颜色()
    {
        if (关联发型调和脚本.IsAlive())
            设置头发颜色(关联发型调和脚本.融合颜色显示);
    }

    /// <summary>Starts taking the tint from the blend.</summary>
    protected abstract void FollowBlend();

    protected abstract void ShowNumber();

    protected virtual void OnStepped() => 应用头发颜色();

    private void Step(int offset)
    {
        if (精灵解析器.OrNull() is not { } part || part.Choices() is not { Count: > 0 } labels)
            return;

        part.Wear(part.Category, labels[(part.ChoiceIndex() + offset + 2 * labels.Count) % labels.Count]);
        OnStepped();
        ShowNumber();
    }
}

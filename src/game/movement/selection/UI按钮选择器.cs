/*
 * Keeps a toggle's flag, its walker, its look and a shared list of selected toggles in step.
 * Clicks on either button end in 切换选择状态, which deselects the other toggles unless 允许多选 is set and
 * then calls 设置选择状态, where the four change together. Start binds the buttons and passes the
 * initial state to the walker; OnDestroy leaves the list and unbinds both buttons.
 */
namespace Vantor.Game;

/// <summary>A button that toggles the selection of one walker. It never hears of selections made elsewhere, so it can go stale.</summary>
public sealed class UI按钮选择器 : Component
{
    public bool 是否被选择;

    /// <summary>When unset, the walker on this object, or else the first in the scene.</summary>
    public zept员工2d移动? 关联员工移动脚本;

    /// <summary>A second button that toggles too.</summary>
    public Button? 关联选择按钮;
    public Color 选中按钮颜色 = Color.Green;

    /// <summary>Replaced at the start by the colour of the button's image.</summary>
    public Color 未选中按钮颜色 = Color.White;
    public string 选中文字 = "已选择";
    public string 未选中文字 = "选择员工";
    public TextGraphic? 按钮文字;

    /// <summary>Whether other toggles stay on when this one is toggled.</summary>
    public bool 允许多选;

    private Button? 按钮组件;
    private Image? 按钮图片;
    private Color 原始按钮颜色;

    private static List<UI按钮选择器> 所有选中的选择器 => Runtime.Shared<List<UI按钮选择器>>();

    protected override void Start()
    {
        按钮组件 = Object.GetOrAdd<Button>();
        按钮图片 = Get<Image>();
        // Has to be read before 更新UI显示 first paints the image, or a toggle that starts selected
        // would take the selected colour for its normal one.
        if (按钮图片 is not null)
            未选中按钮颜色 = 原始按钮颜色 = 按钮图片.Color;
        按钮文字 = 按钮文字.OrNull() ?? Object.GetInChildren<TextGraphic>();
        按钮组件.Clicked.Add(切换选择状态);
        绑定关联选择按钮();
        更新UI显示();
        设置关联员工(关联员工移动脚本.OrNull() ?? Get<zept员工2d移动>() ?? FindAnyWalker());
        Log.Info($"UI按钮选择器初始化完成: {Name}, 是否被选择: {是否被选择}");
    }

    protected override void OnDestroy()
    {
        所有选中的选择器.Remove(this);
        按钮组件?.Clicked.Remove(切换选择状态);
        解绑关联选择按钮();
    }

    /// <summary>
    /// Returns a copy because 取消选择 removes toggles from the shared list, and looping over that list
    /// itself would throw once it changed.
    /// </summary>
    public static List<UI按钮选择器> 获取所有选中的选择器() => [.. 所有选中的选择器];

    public static void 取消所有选择()
    {
        获取所有选中的选择器().ForEach(toggle => toggle.取消选择());
        所有选中的选择器.Clear();
    }

    public void 切换选择状态()
    {
        // The others let go first. If two toggles share a walker, it is deselected by the old one
        // and then selected by this one; the reverse order would leave it deselected.
        if (!允许多选)
            取消所有其他选择();

        设置选择状态(!是否被选择);
        Log.InfoIf(关联员工移动脚本.IsAlive(), $"{(是否被选择 ? "选择了员工" : "取消选择员工")}: {关联员工移动脚本?.Name}");
        触发点击事件();
    }

    public void 通过关联按钮选择()
    {
        Log.Info($"通过关联按钮选择员工: {获取关联员工对象()?.Name ?? "null"}");
        切换选择状态();
    }

    public void 设置选择状态(bool 选择状态)
    {
        if (选择状态 == 是否被选择)
            return;

        是否被选择 = 选择状态;
        TellWalker();
        // Removing before adding keeps a toggle from being listed twice. One without a live walker
        // stays off the list, though its button still shows it as selected.
        所有选中的选择器.Remove(this);
        if (是否被选择 && 关联员工移动脚本.IsAlive())
            所有选中的选择器.Add(this);
        更新UI显示();
    }

    public void 取消选择() => 设置选择状态(false);

    public bool 获取选择状态() => 是否被选择;

    public zept员工2d移动? 获取关联员工() => 关联员工移动脚本;

    public SceneObject? 获取关联员工对象() => 关联员工移动脚本.OrNull()?.Object;

    public void 设置关联选择按钮(Button? 按钮)
    {
        // Unbinding works on the button held in the field, so it must precede the assignment, or
        // the old button would go on toggling.
        解绑关联选择按钮();
        关联选择按钮 = 按钮;
        绑定关联选择按钮();
    }

    public void 设置关联员工(zept员工2d移动? 员工脚本)
    {
        关联员工移动脚本 = 员工脚本;
        // A newly assigned walker takes on the toggle's present state at once, whether selected or
        // not.
        TellWalker();
    }

    private static zept员工2d移动? FindAnyWalker()
    {
        var walker = Scene.Find<zept员工2d移动>();
        Log.InfoIf(walker is not null, $"自动关联员工移动脚本: {walker?.Name}");
        return walker;
    }

    private void TellWalker()
    {
        if (是否被选择)
            关联员工移动脚本.OrNull()?.选中员工();
        else
            关联员工移动脚本.OrNull()?.取消选中员工();
    }

    private void 更新UI显示()
    {
        按钮图片.OrNull()?.Color = 是否被选择 ? 选中按钮颜色 : 未选中按钮颜色;
        按钮文字.Show(是否被选择 ? 选中文字 : 未选中文字);
    }

    private void 绑定关联选择按钮()
    {
        if (!关联选择按钮.IsAlive())
            return;

        关联选择按钮.Clicked.Add(通过关联按钮选择);
        Log.Info($"已绑定关联选择按钮: {关联选择按钮.Name}");
    }

    private void 解绑关联选择按钮() => 关联选择按钮?.Clicked.Remove(通过关联按钮选择);

    private void 取消所有其他选择()
    {
        foreach (var toggle in 获取所有选中的选择器().Where(toggle => toggle != this))
            toggle.取消选择();
    }

    private void 触发点击事件() =>
        Log.InfoIf(是否被选择, $"员工选择状态改变: {获取关联员工对象()?.Name}, 当前选中数量: {所有选中的选择器.Count}");
}

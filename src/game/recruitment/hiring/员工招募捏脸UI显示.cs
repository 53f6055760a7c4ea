/*
 * Switches a group of panels on from a button, which Start wires up after hiding the group or
 * reading whether it is showing. Without toggling, each click shows the group; with toggling, the
 * remembered state decides between showing and hiding. Hiding the group does not bring the other
 * group back.
 */
namespace Vantor.Game;

/// <summary>Shows a group of panels when a button is clicked, and can hide another group in exchange.</summary>
public sealed class 员工招募捏脸UI显示 : Component
{
    public Button? 触发按钮;
    public List<SceneObject?> 要显示的UI列表 = [];
    /// <summary>Whether showing the group hides <see cref="其他UI组列表"/>.</summary>
    public bool 隐藏其他UI组;
    public List<SceneObject?> 其他UI组列表 = [];
    public bool 开始时隐藏所有UI = true;
    /// <summary>Whether a second click hides the group again.</summary>
    public bool 切换显示状态;

    /// <summary>
    /// Set by Start and the two 外部 methods only; panels switched by other means leave it unchanged.
    /// </summary>
    private bool 当前是否显示;

    protected override void Start()
    {
        if (开始时隐藏所有UI)
            隐藏指定UI列表(要显示的UI列表);
        else
            当前是否显示 = 检查是否有任意UI活动(要显示的UI列表);

        if (触发按钮.IsAlive())
            触发按钮.Clicked.Add(点击按钮时处理);
        else
            Log.Warning("员工招募捏脸UI显示: 触发按钮未关联！");
    }

    public void 点击按钮时处理()
    {
        if (!切换显示状态)
            ShowGroup();
        else if (当前是否显示)
            外部隐藏UI组();
        else
            外部显示UI组();
    }

    public void 外部显示UI组()
    {
        ShowGroup();
        当前是否显示 = true;
    }

    public void 外部隐藏UI组()
    {
        隐藏指定UI列表(要显示的UI列表);
        当前是否显示 = false;
    }

    public static void 显示指定UI列表(List<SceneObject?>? UI列表) => 设置UI列表状态(UI列表, true);

    public static void 隐藏指定UI列表(List<SceneObject?>? UI列表) => 设置UI列表状态(UI列表, false);

    public static bool 检查是否有任意UI活动(List<SceneObject?>? UI列表) => UI列表?.Exists(static panel => panel.IsAlive() && panel.IsActive) ?? false;

    public static void 设置UI列表状态(List<SceneObject?>? UI列表, bool 状态)
    {
        // A null list counts as empty, and a dead panel is warned about without stopping the rest.
        foreach (var panel in UI列表 ?? [])
        {
            if (panel.IsAlive())
                panel.SetActive(状态);
            else
                Log.Warning("员工招募捏脸UI显示: UI列表中存在未赋值的空引用，请检查。");
        }
    }

    private void ShowGroup()
    {
        显示指定UI列表(要显示的UI列表);
        // Hiding comes second, so a panel in both lists ends up hidden.
        if (隐藏其他UI组)
            隐藏指定UI列表(其他UI组列表);
    }
}

namespace Vantor.Game;

/// <summary>A spot of the facility with a go-button, which may show only while the pointer is over the spot.</summary>
public abstract class Place : Component, IEnterHandler, IExitHandler
{
    public string 地方名称 = "";

    /// <summary>The destination that the place stands for.</summary>
    public SceneObject? 代表的地方;
    public Button? 前往区域UI按钮;
    public bool 关联UI按钮是否显示 = true;

    /// <summary>When set, to anything, hovering shows and hides the go-button.</summary>
    public SceneObject? 靠近检测按钮;

    /// <summary>Whether a click sends the selected employee. Containment rooms never send anyone.</summary>
    public bool 自动派遣员工 = true;

    protected override void Start()
    {
        if (!前往区域UI按钮.IsAlive())
        {
            Log.Warning($"游戏物体 {Name} 中的 {GetType().Name} 未关联UI按钮！");
            return;
        }

        ShowButton(关联UI按钮是否显示);
        前往区域UI按钮.Clicked.Remove(当按钮被点击);
        前往区域UI按钮.Clicked.Add(当按钮被点击);
    }

    protected override void OnSettingsChanged() => ShowButton(关联UI按钮是否显示);

    public abstract void 当按钮被点击();

    public void OnEnter(PointerEvent e) => Hover(true);

    public void OnExit(PointerEvent e) => Hover(false);

    protected void ShowButton(bool shown)
    {
        if (!前往区域UI按钮.IsAlive())
            return;

        关联UI按钮是否显示 = shown;
        前往区域UI按钮.Object.SetActive(shown);
    }

    /// <summary>Logs a click and gives the destination, with a warning if there is none.</summary>
    protected SceneObject? ClickedDestination()
    {
        Log.Info($"你点击了部门：{地方名称} 的按钮");
        if (!代表的地方.IsAlive())
            Log.Warning($"部门 {地方名称} 的【代表的地方】未设置！");
        return 代表的地方.OrNull();
    }

    private void Hover(bool over)
    {
        if (靠近检测按钮.IsAlive())
            ShowButton(over);
    }
}

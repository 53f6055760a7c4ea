namespace Vantor.Game;

/// <summary>Closes a panel when a button is clicked, and can advance the story day with it.</summary>
public sealed class 点击关闭对象 : Component
{
    public Button? 按钮;
    public SceneObject? 目标对象;
    public zept当前天数? 天数脚本;
    public bool 是否增加天数 = true;

    /// <summary>The story day beyond which clicks do not advance; 0 or less for none.</summary>
    public int 天数上限;

    /// <summary>A mirror of the story day.</summary>
    public int 当前天数;

    protected override void Start()
    {
        按钮.OnClick(点击按钮行为);
        获取当前天数();
    }

    protected override void Update() => 获取当前天数();

    public void 点击按钮行为()
    {
        目标对象?.SetActive(false);
        if (!是否增加天数)
            Log.Info("点击关闭对象，但未增加天数");
        else if (!天数脚本.IsAlive())
            Log.Warning("未关联天数脚本！");
        else if (天数上限 > 0 && 天数脚本.当前天数 >= 天数上限)
            Log.Info($"已达到天数上限（{天数上限}天），不再增加天数");
        else
        {
            当前天数 = ++天数脚本.当前天数;
            Log.Info($"当前天数: {当前天数}");
        }
    }

    public int 获取当前天数() => 当前天数 = 天数脚本.OrNull()?.当前天数 ?? 当前天数;

    public int 获取天数上限() => 天数上限;
}

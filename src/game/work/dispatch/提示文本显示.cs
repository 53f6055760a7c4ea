/*
 * Writes one text from the dispatcher's behaviour snapshot, refreshed by Update every 更新间隔 seconds
 * while hints are on. The dispatcher is looked up only in Start; without a living one Update does
 * nothing, and a text asked for directly is an error message. Public methods refresh at once, show
 * a passing message or switch the hints on and off.
 */
namespace Vantor.Game;

using Record = 员工移动管理器.员工行为记录;

/// <summary>Tells, in one text, who is on the way to which creature and who is working there.</summary>
public sealed class 提示文本显示 : Component
{
    public TextGraphic? 关联提示文本对象;

    /// <summary>Looked up in the scene when unset.</summary>
    public 员工移动管理器? 员工移动管理器脚本;
    public bool 启用提示 = true;
    public float 更新间隔 = 0.5f;

    /// <summary>The most names in one line.</summary>
    public int 最大显示员工数量 = 5;

    private float 下次更新时间;

    protected override void Start()
    {
        if (!员工移动管理器脚本.IsAlive())
            FindDispatcher();
        if (启用提示)
            关联提示文本对象.Show("提示文本系统已就绪");
    }

    protected override void Update()
    {
        if (!启用提示 || !员工移动管理器脚本.IsAlive() || !关联提示文本对象.IsAlive() || Time.Now < 下次更新时间)
            return;

        下次更新时间 = Time.Now + 更新间隔;
        更新提示文本();
    }

    /// <summary>
    /// Ignores 启用提示 and leaves the time of the next periodic refresh as it is.
    /// </summary>
    public void 手动刷新提示文本() => 更新提示文本();

    /// <summary>The message lasts until its time is up or the next periodic refresh, whichever comes first.</summary>
    public void 显示临时提示(string 消息, float 持续时间)
    {
        if (!关联提示文本对象.IsAlive())
            return;

        关联提示文本对象.Text = 消息;
        // With 0 or less no refresh is set up here; the next periodic one replaces the message, if
        // hints are on.
        if (持续时间 > 0)
            StartRoutine(RefreshAfter(持续时间));
    }

    public void 设置启用状态(bool 启用)
    {
        启用提示 = 启用;
        关联提示文本对象.Show(启用 ? 获取格式化的提示文本() : "");
    }

    public string 获取格式化的提示文本()
    {
        if (!员工移动管理器脚本.IsAlive())
            return "错误：未关联员工移动管理器";

        // A creature's going line comes before its working line. Line returns null when nobody
        // fits, and OfType drops it.
        var lines = 员工移动管理器脚本.员工行为列表
            .SelectMany(info => new[] { Line(info, Record.Going, "开始前往"), Line(info, Record.Working, "正在对") })
            .OfType<string>();
        return string.Join('\n', lines.DefaultIfEmpty("当前没有员工进行工作"));
    }

    /// <summary>
    /// One name gives "A 正在对 U 进行工作", two give "(A、B) 正在对 U 进行工作". With 7 employees and a limit of
    /// 5, the first five appear and nothing marks the rest.
    /// </summary>
    private string? Line(员工移动管理器.Ulkar行为信息 info, string behaviour, string verb)
    {
        List<string> names =
        [
            .. info.员工行为列表.Where(record => record.员工对象.IsAlive() && record.当前行为 == behaviour)
                .Take(最大显示员工数量)
                .Select(record => record.员工名称),
        ];
        return names switch
        {
            [] => null,
            [var name] => $"{name} {verb} {info.Ulkar名称} 进行工作",
            _ => $"({string.Join('、', names)}) {verb} {info.Ulkar名称} 进行工作",
        };
    }

    private void 更新提示文本() => 关联提示文本对象.Show(获取格式化的提示文本());

    private void FindDispatcher()
    {
        if ((员工移动管理器脚本 = Scene.Find<员工移动管理器>()) is not null)
            Log.Info($"[提示文本显示] 自动关联员工移动管理器: {员工移动管理器脚本.Name}");
        else
            Log.Warning("[提示文本显示] 未找到员工移动管理器脚本，提示功能将无法正常工作");
    }

    private IEnumerable<Wait> RefreshAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Checked after the wait, because hints may have been switched off meanwhile.
        if (启用提示)
            更新提示文本();
    }
}

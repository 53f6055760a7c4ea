using System.Runtime.InteropServices;

namespace Vantor.Game;

/// <summary>
/// The scene's employee manager: mirrors recruitment's hired list, numbers the employees and owns the employee file.
/// Enabling it again reloads the file and replaces every record.
/// </summary>
public sealed partial class 员工管理脚本 : Component
{
    /// <summary>The roster: the records of the hired list, brought up to date every frame.</summary>
    public List<员工信息> 拥有的员工列表 = [];
    public 招募员工脚本? 招募脚本;
    public 员工生成脚本? 员工生成脚本;

    /// <summary>The cap on hires made through the manager. Recruitment has a cap of its own.</summary>
    public int 最高员工上限 = 10;
    public bool 启用员工上限 = true;

    private int 下一个员工ID = 1;

    /// <summary>The next number of the counter: every ID below it may have been given to someone.</summary>
    internal int FirstFreshId => 下一个员工ID;

    protected override void OnEnable()
    {
        自动加载存档();
        同步已招募员工();
        恢复所有员工精灵解析器数据();
        恢复所有员工头发颜色数据();
        foreach (var employee in 拥有的员工列表.Where(static employee => !string.IsNullOrEmpty(employee.装备的QVA防具)))
            employee.切换装备防具精灵解析器();
    }

    protected override void Start()
    {
        存档路径 = DataFolder.PathOf(存档文件名);
        招募脚本 = 招募脚本.OrNull() ?? Scene.Find<招募员工脚本>();
        员工生成脚本 = 员工生成脚本.OrNull() ?? Scene.Find<员工生成脚本>();
        自动加载存档();
        同步已招募员工();
        初始化所有员工精灵解析器随机标签();
        为所有员工保存所有精灵解析器数据();
    }

    protected override void Update()
    {
        同步已招募员工();
        SaveWhenDue();
    }

    protected override void OnDisable() => FlushSave();

    protected override void OnQuit() => 自动保存存档();

    protected override void OnDestroy() => 自动保存存档();

    public void 同步已招募员工()
    {
        if (!招募脚本.IsAlive())
            return;

        var hired = 招募脚本.已经招募的员工列表;
        if (!CollectionsMarshal.AsSpan(hired).SequenceEqual(CollectionsMarshal.AsSpan(拥有的员工列表)))
        {
            拥有的员工列表.Clear();
            拥有的员工列表.AddRange(hired.OfType<员工信息>());
        }

        _rosterWasFilled |= 拥有的员工列表.Count > 0;
        为所有员工设置ID();
        Log.Info($"同步员工列表完成，当前员工数量：{拥有的员工列表.Count}");
    }

    public bool 招募新员工(员工信息? 新员工)
    {
        if (新员工 is null)
        {
            Log.Error("新员工信息为空");
            return false;
        }

        if (!是否可以招募())
        {
            Log.Info($"员工数量已达上限({最高员工上限})，无法招募新员工");
            return false;
        }

        if (!招募脚本.IsAlive())
            return false;

        设置员工ID(新员工);
        招募脚本.已经招募的员工列表.Add(新员工);
        同步已招募员工();
        初始化员工精灵解析器随机标签(新员工);
        为单个员工保存所有精灵解析器数据(新员工);
        Log.Info($"成功招募新员工：{新员工.员工名称} (ID：{新员工.员工id})");
        return true;
    }

    /// <summary>Takes the employee off the roster and the hired list. The figure stays, and nothing is saved.</summary>
    public void 移除员工(员工信息? 员工)
    {
        if (员工 is null || !拥有的员工列表.Remove(员工))
            return;

        招募脚本.OrNull()?.已经招募的员工列表.Remove(员工);
        Log.Info($"已移除员工：{员工.员工名称} (ID：{员工.员工id})");
    }

    public void 移除员工ByID(string? id) => 移除员工(根据ID获取员工(id));

    public void 设置员工上限(int 新上限) => 最高员工上限 = Math.Max(1, 新上限);

    public void 设置员工上限启用状态(bool 是否启用) => 启用员工上限 = 是否启用;

    private void 同步到招募脚本()
    {
        if (!招募脚本.IsAlive())
            return;

        招募脚本.已经招募的员工列表.Clear();
        招募脚本.已经招募的员工列表.AddRange(拥有的员工列表);
        Log.Info($"同步到招募脚本完成，员工数量：{拥有的员工列表.Count}");
    }

    private void 为所有员工设置ID()
    {
        foreach (var employee in 拥有的员工列表)
            设置员工ID(employee);
    }

    private void 设置员工ID(员工信息 员工)
    {
        if (员工.IsNumbered)
            CountPast(员工);
        else
            员工.员工id = $"{生成新员工ID()}";
    }

    private void CountPast(员工信息 employee) => CountPast(employee.员工id);

    private void CountPast(string? id)
    {
        if (int.TryParse(id, out var number) && number >= 下一个员工ID)
            下一个员工ID = number + 1;
    }

    private int 生成新员工ID() => 下一个员工ID++;
}

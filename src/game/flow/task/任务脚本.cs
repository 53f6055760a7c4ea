namespace Vantor.Game;

/// <summary>The daily task: it can be attempted, and is graded when a day ends. Rewards are only logged, and nothing is saved.</summary>
public sealed partial class 任务脚本 : Component
{
    public 任务难度 当前任务难度 = 任务难度.一般;
    public string 任务名称 = "新任务";
    public string 任务描述 = "任务描述";

    /// <summary>The least grade of a performer, from "F-" to "A+".</summary>
    public string 所需最低评级 = "F-";
    public int 经验奖励 = 100;
    public int 金币奖励 = 50;

    /// <summary>A performer's chance in percent, at exactly the required grade.</summary>
    public float 基础完成率 = 60;

    /// <summary>The percent added for each grade above the required one.</summary>
    public float 评级差异加成率 = 5;

    /// <summary>The chance of the selected employees in percent, which also stands for the task's progress.</summary>
    public float 当前概率 = 50;
    public 员工管理脚本? 员工管理器;
    public 员工生成脚本? 员工生成器;
    public bool 需要选择员工 = true;
    public int 最少员工数量 = 1;
    public int 最多员工数量 = 5;
    public List<员工信息> 已经选择的员工列表 = [];
    public bool 任务进行中;
    public bool 任务已完成;

    public float 难度倍率 => Factors.Reward;
    public int 实际经验奖励 => Maths.RoundToInt(经验奖励 * 难度倍率);
    public int 实际金币奖励 => Maths.RoundToInt(金币奖励 * 难度倍率);

    private bool IsOpen => 任务进行中 && !任务已完成;

    protected override void Start()
    {
        初始化任务();
        初始化天数系统();
        初始化评级系统();

        员工管理器 = 员工管理器.OrNull() ?? Scene.Find<员工管理脚本>();
        if (员工管理器 is null)
            Log.Warning("任务脚本：未找到员工管理脚本，任务将无法获取员工信息");
        员工生成器 = 员工生成器.OrNull() ?? Scene.Find<员工生成脚本>();
        if (员工生成器 is null)
            Log.Warning("任务脚本：未找到员工生成脚本，将无法清空已选择的员工");
        下一天显示的对象?.SetActive(false);
    }

    /// <summary>An attempt by one performer of the given grade.</summary>
    public bool 尝试完成任务(string 执行人物评级)
    {
        if (!MayComplete())
            return false;

        var lead = 获取评级数值(执行人物评级) - 获取评级数值(所需最低评级);
        if (lead < 0)
        {
            Log.Warning($"人物评级{执行人物评级}不满足任务要求（最低{所需最低评级}），无法执行任务！");
            return false;
        }

        var chance = Percent((基础完成率 + lead * 评级差异加成率) * Factors.Chance);
        if (!Roll(chance))
            return false;

        Log.Info($"任务【{任务名称}】成功完成！最终概率：{chance}%");
        return true;
    }

    /// <summary>An attempt by the selected employees.</summary>
    public bool 尝试完成任务()
    {
        if (!MayComplete())
            return false;
        if (!检查员工评级要求())
        {
            Log.Warning("员工条件不满足，无法执行任务！");
            return false;
        }

        if (!Roll(当前概率, $"，执行员工数量：{获取已选择员工数量()}"))
            return false;

        Log.Info($"任务【{任务名称}】成功完成！");
        Log.Info($"  基础完成率：{基础完成率}%");
        Log.Info($"  评级加成：{评级差异加成率}%");
        Log.Info($"  最终概率：{当前概率}%");
        Log.Info($"  执行员工数量：{获取已选择员工数量()}");
        return true;
    }

    /// <summary>Checks the head count only: employees carry no grade.</summary>
    public bool 检查员工评级要求()
    {
        var problem = 获取已选择员工数量() switch
        {
            _ when !需要选择员工 => null,
            0 => "没有选择任何员工！",
            var count when count < 最少员工数量 => $"选择的员工数量({count})不足，最少需要{最少员工数量}名员工",
            var count when count > 最多员工数量 => $"选择的员工数量({count})超出限制，最多允许{最多员工数量}名员工",
            _ => null,
        };
        if (problem is not null)
            Log.Warning(problem);
        return problem is null;
    }

    public bool 检查任务完成条件(int 当前杀敌数, int 目标杀敌数)
    {
        if (!IsOpen || 当前杀敌数 < 目标杀敌数)
            return false;

        完成任务();
        return true;
    }

    public void 完成任务()
    {
        if (!MayComplete())
            return;

        (任务进行中, 任务已完成) = (false, true);
        发放奖励();
        Log.Info($"任务【{任务名称}】完成！获得{实际经验奖励}经验，{实际金币奖励}金币");
        触发任务完成事件();
    }

    public void 任务失败()
    {
        if (Close("失败！"))
            触发任务失败事件();
    }

    public void 放弃任务() => Close("已放弃");

    public void 重置任务()
    {
        初始化任务();
        Log.Info($"任务【{任务名称}】已重置，准备迎接新的一天");
    }

    private void 初始化任务()
    {
        (任务进行中, 任务已完成) = (true, false);
        Log.Info($"任务【{任务名称}】已初始化，难度：{获取难度中文名称()}，所需最低评级：{所需最低评级}");
        Log.Info($"奖励：{实际经验奖励}经验，{实际金币奖励}金币");
        Log.Info($"基础完成率：{基础完成率}%，评级差异加成率：{评级差异加成率}%，当前完成概率：{当前概率}%");
        Log.InfoIf(需要选择员工, $"需要选择员工执行任务，最少：{最少员工数量}人，最多：{最多员工数量}人");
    }

    private bool MayComplete()
    {
        if (!IsOpen)
            Log.Warning(任务进行中 ? "任务已经完成过了！" : "任务未开始，无法完成！");
        return IsOpen;
    }

    /// <summary>Completes or fails the task by chance.</summary>
    private bool Roll(float chance, string failureDetail = "")
    {
        var roll = Dice.Range(0f, 100f);
        if (roll <= chance)
        {
            完成任务();
            return true;
        }

        Log.Info($"任务【{任务名称}】失败！最终概率：{chance}%，实际随机值：{roll}{failureDetail}");
        任务失败();
        return false;
    }

    private bool Close(string how)
    {
        if (!IsOpen)
            return false;

        任务进行中 = false;
        Log.Info($"任务【{任务名称}】{how}");
        return true;
    }

    private void 发放奖励()
    {
        Log.Info($"发放奖励：经验+{实际经验奖励}，金币+{实际金币奖励}");
        if (员工管理器.IsAlive() && 需要选择员工)
            已经选择的员工列表.ForEach(employee => Log.Info($"员工【{employee.员工名称}】获得经验奖励"));
    }

    private static float Percent(float value) => Maths.Clamp(value, 0, 100);

    // Hooks for whatever wants to follow the task; nothing does.
    partial void 触发任务完成事件();

    partial void 触发任务失败事件();

    partial void 触发天数更新事件();
}

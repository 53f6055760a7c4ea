/*
 * Gives panels read access to the task's figures, builds the summary texts and takes new settings.
 * Summaries are composed from the current fields at the time of the call, so a panel has to ask
 * again after a change. The setters store a value, limited to its range where one applies, and log
 * it.
 */
namespace Vantor.Game;

// What a scene's panels read from the task, and set on it.
public sealed partial class 任务脚本
{
    public float 计算任务进度百分比() => 当前概率;

    public float 获取当前概率() => 当前概率;

    public float 获取基础完成率() => 基础完成率;

    public float 获取评级差异加成率() => 评级差异加成率;

    public int 获取当前天数() => 当前天数;

    public int 获取下一天天数() => 下一天天数;

    public 任务结算评级 获取上一天任务评级() => 上一天任务评级;

    public string 获取上一天评级说明() => 上一天评级说明;

    public int 获取已选择员工数量() => 已经选择的员工列表.Count;

    /// <summary>
    /// Hands out a new list, so adding to it or removing from it does not alter the task's own
    /// selection.
    /// </summary>
    public List<员工信息> 获取已选择员工列表() => [.. 已经选择的员工列表];

    public string 获取任务信息()
    {
        // Completion is tested first because completing also clears 任务进行中; a failed or abandoned
        // task has neither flag and reads as 未开始.
        var status = 任务已完成 ? "已完成" : 任务进行中 ? "进行中" : "未开始";
        var employees = 获取已选择员工数量() switch
        {
            _ when !需要选择员工 || !员工管理器.IsAlive() => "",
            0 => "\n已选择员工：0人",
            var count => $"\n已选择员工：{count}人\n最高评级：{获取最高评级名称()}",
        };
        return $"""
            任务：{任务名称}
            难度：{获取难度中文名称()}
            所需评级：{所需最低评级}
            状态：{status}{employees}
            奖励：{实际经验奖励}经验，{实际金币奖励}金币
            基础完成率：{基础完成率}%
            当前完成概率：{当前概率}%
            描述：{任务描述}
            """;
    }

    public string 获取当前选择员工信息()
    {
        if (!员工管理器.IsAlive())
            return "未关联员工管理器";
        if (已经选择的员工列表.Count == 0)
            return "未选择任何员工";

        return $"""
            当前选择的员工：

            任务要求评级：{所需最低评级}
            员工最高评级：{获取最高评级名称()}
            基础完成率：{基础完成率}%
            评级加成：{评级差异加成率}%
            当前完成概率：{当前概率}%
            """;
    }

    public string 获取当天任务记录() =>
        当天任务记录 is { } record ? $"第{record.天数}天 - 评级：{获取评级中文名称(record.评级)}\n{record.评级说明}" : "暂无任务记录";

    public void 设置任务难度(任务难度 新难度)
    {
        当前任务难度 = 新难度;
        LogChange("任务难度", 获取难度中文名称());
    }

    public void 设置所需最低评级(string 评级) => LogChange("任务所需最低评级", 所需最低评级 = 评级);

    public void 设置基础完成率(float 概率)
    {
        基础完成率 = Percent(概率);
        LogChange("任务基础完成率", $"{基础完成率}%");
    }

    public void 设置评级差异加成率(float 加成率)
    {
        评级差异加成率 = Percent(加成率);
        LogChange("任务评级差异加成率", $"{评级差异加成率}%");
    }

    public void 设置员工数量限制(int 最少, int 最多)
    {
        // The minimum is fixed first, as the maximum is then raised to it: 0 and -3 give 1 and 1,
        // 4 and 2 give 4 and 4.
        最少员工数量 = Math.Max(最少, 1);
        最多员工数量 = Math.Max(最多, 最少员工数量);
        Log.Info($"员工数量限制已设置：最少{最少员工数量}人，最多{最多员工数量}人");
    }

    public void 设置员工管理器(员工管理脚本? 管理器)
    {
        员工管理器 = 管理器;
        Log.Info("员工管理器已关联");
    }

    public void 设置员工生成器(员工生成脚本? 生成器)
    {
        员工生成器 = 生成器;
        Log.Info("员工生成器已关联");
    }

    private void LogChange(string setting, string value) => Log.Info($"{setting}已更改为：{value}，当前完成概率：{当前概率}%");
}

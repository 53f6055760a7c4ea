/*
 * Carries the task over from one day to the next and keeps the grade shown for the day before.
 * 进入下一天, bound to the next-day button, closes the old day, moves both counters, starts the new day
 * and then redraws the texts. EndDay grades a task only while it is still open; one already
 * completed or failed leaves the earlier grade and record in place. 初始化天数系统 and 初始化评级系统 run at the
 * start, to bind the button and fill the texts.
 */
namespace Vantor.Game;

public sealed partial class 任务脚本
{
    /// <summary>The task's own day, which is apart from the game's.</summary>
    public int 当前天数 = 1;
    public int 下一天天数 = 2;

    /// <summary>The start step drops the listeners that code added to it earlier.</summary>
    public Button? 下一天按钮;
    public TextGraphic? 当前天数文本;
    public PlainText? 当前天数文本旧版;
    public TextGraphic? 下一天天数文本;
    public PlainText? 下一天天数文本旧版;

    /// <summary>Hidden at the start, shown at every day change.</summary>
    public SceneObject? 下一天显示的对象;
    public bool 每天自动重置任务;
    public bool 每天自动刷新员工 = true;
    public bool 每天清空已选择员工 = true;
    public 任务结算评级 上一天任务评级 = 任务结算评级.C;
    public string 上一天评级说明 = NothingGraded;
    public bool 显示上一天评级UI = true;
    public TextGraphic? 上一天评级文本;
    public PlainText? 上一天评级文本旧版;

    private const string NothingGraded = "尚未完成任何任务";

    private 每日任务记录? 当天任务记录;

    public void 进入下一天()
    {
        Log.Info("========== 进入下一天 ==========");
        Log.Info($"从第{当前天数}天进入第{下一天天数}天");
        // Comes before the counters move, because the record takes 当前天数 as the day being closed:
        // going from 1 to 2, it is filed under day 1.
        EndDay();
        (当前天数, 下一天天数) = (下一天天数, 下一天天数 + 1);
        BeginDay();
        更新天数显示();
        更新上一天评级UI();
        触发天数更新事件();
        Log.Info($"天数更新完成！当前第{当前天数}天，下一天第{下一天天数}天");
        Log.Info("=================================");
    }

    /// <summary>
    /// Sets the pair together so that the next day stays one ahead, 5 giving 6. No day is ended or
    /// begun, so grading, clearing and resetting do not happen.
    /// </summary>
    public void 设置当前天数(int 天数)
    {
        (当前天数, 下一天天数) = (天数, 天数 + 1);
        更新天数显示();
        Log.Info($"天数已手动设置为：{天数}");
    }

    public void 清空已选择员工()
    {
        已经选择的员工列表.Clear();
        Log.Info("任务脚本：已清空本地已选择员工列表");
        if (!员工生成器.IsAlive())
        {
            Log.Warning("员工生成脚本未关联，无法清空其选择列表");
            return;
        }

        员工生成器.清除所有选择();
        Log.Info("员工生成脚本：已清空员工选择列表");
    }

    public void 刷新员工列表() => Log.Info($"员工列表已刷新，当前已选择员工数量：{获取已选择员工数量()}，当前完成概率：{当前概率}%");

    private void 初始化天数系统()
    {
        if (下一天按钮.IsAlive())
        {
            // Emptying the event first leaves one handler, so a click advances a single day even
            // if this runs twice.
            下一天按钮.Clicked.RemoveAll();
            下一天按钮.Clicked.Add(进入下一天);
            Log.Info("下一天按钮已绑定");
        }
        else
            Log.Warning("未关联下一天按钮，请检查！");
        更新天数显示();
    }

    private void 初始化评级系统()
    {
        if (当天任务记录 is null)
            (上一天任务评级, 上一天评级说明) = (任务结算评级.C, NothingGraded);
        更新上一天评级UI();
    }

    private void EndDay()
    {
        Log.Info("执行天数更新前逻辑...");
        if (IsOpen)
        {
            结算未完成任务评级();
            Log.Info($"任务【{任务名称}】仍在进行中，进入下一天");
        }

        下一天显示的对象?.SetActive(true);
        Log.InfoIf(下一天显示的对象.IsAlive(), "已显示下一天显示的对象");
    }

    private void BeginDay()
    {
        Log.Info("执行天数更新后逻辑...");
        DoIf(每天清空已选择员工, 清空已选择员工, "已清空所有已选择的员工");
        DoIf(每天自动重置任务, 重置任务, "任务已自动重置");
        // Runs after the clearing, so with both switches on the logged head count is 0.
        DoIf(每天自动刷新员工 && 员工管理器.IsAlive(), 刷新员工列表, "员工列表已自动刷新");

        static void DoIf(bool wanted, Action chore, string done)
        {
            if (!wanted)
                return;

            chore();
            Log.Info(done);
        }
    }

    private void 结算未完成任务评级()
    {
        // Progress is the completion chance, so a chance of 50 is graded D and worded as 50.0%.
        var progress = 计算任务进度百分比();
        (上一天任务评级, 上一天评级说明) = (计算未完成任务评级(progress), $"任务未完成，当前进度：{progress:F1}%。");
        当天任务记录 = new(当前天数, 上一天任务评级, 上一天评级说明, 当前概率, 是否成功: false, 获取已选择员工数量(), 获取最高评级名称());
        Log.Info($"任务【{任务名称}】未完成，当天结算评级：{获取评级中文名称(上一天任务评级)}");
    }

    private void 更新天数显示()
    {
        (当前天数文本.OrNull() ?? 当前天数文本旧版).Show($"当前天数: {当前天数}");
        (下一天天数文本.OrNull() ?? 下一天天数文本旧版).Show($"下一天: {下一天天数}");
    }

    private void 更新上一天评级UI()
    {
        if (显示上一天评级UI)
            (上一天评级文本.OrNull() ?? 上一天评级文本旧版).Show($"任务评价:{获取评级中文名称(上一天任务评级)}\n{上一天评级说明}");
    }

    /// <summary>How a day ended for a task that was still open.</summary>
    public sealed record 每日任务记录(int 天数, 任务结算评级 评级, string 评级说明, float 完成概率, bool 是否成功, int 员工数量, string 最高员工评级);
}

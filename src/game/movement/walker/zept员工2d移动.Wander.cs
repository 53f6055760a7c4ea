namespace Vantor.Game;

// Strolling about until the first order comes.
public sealed partial class zept员工2d移动
{
    /// <summary>Whether it strolls while idle. Every order turns this off, and nothing turns it on again.</summary>
    public bool 是否随机移动 = true;

    /// <summary>The shortest pause between two strolls, in game seconds.</summary>
    public float 最小移动间隔 = 1.5f;
    public float 最大移动间隔 = 3.5f;
    public float 最小移动距离 = 1;
    public float 最大移动距离 = 3;

    /// <summary>-1 or 1 during a stroll, otherwise 0.</summary>
    private int 当前随机移动方向;
    private float 当前随机移动目标X;
    private Routine? 随机移动协程实例;

    private bool IsFreeToWander => 是否随机移动 && !是否前往目标 && !正在传送中;

    public void 重新启动随机移动()
    {
        if (正在移动 || 正在寻路移动 || !IsFreeToWander)
            return;

        启动随机移动协程();
        更新动画状态();
    }

    public void 停止随机移动()
    {
        随机移动协程实例?.Stop();
        (当前随机移动方向, 正在移动) = (0, false);
    }

    private void 启动随机移动协程()
    {
        if (IsFreeToWander && 随机移动协程实例 is not { IsRunning: true })
            随机移动协程实例 = StartRoutine(随机移动方向协程());
    }

    private IEnumerable<Wait> 随机移动方向协程()
    {
        while (IsFreeToWander)
        {
            yield return Wait.Seconds(Dice.Range(最小移动间隔, 最大移动间隔));
            if (IsFreeToWander)
                选择随机移动方向();
        }
    }

    private void 选择随机移动方向()
    {
        var side = Dice.Range(0, 2) == 1 ? 1 : -1;
        var distance = Dice.Range(最小移动距离, 最大移动距离);

        // Faced with a wall, it stays put half of the time and otherwise tries the other way.
        if (IsBlocked(side))
            side = Dice.Range(0, 2) == 1 || IsBlocked(-side) ? 0 : -side;

        (当前随机移动方向, 当前随机移动目标X) = (side, Position.X + side * distance);
        if (side != 0 && 是否被选中)
            取消选中员工();
        更新水平翻转(side);

        bool IsBlocked(int towards) => 检测预测位置是否有障碍物(Position.X + towards * distance);
    }

    private void 执行随机移动()
    {
        if (当前随机移动方向 == 0 && !正在移动)
            return;

        var step = 移动速度 * Time.Delta;
        var isThere = (当前随机移动目标X - Position.X) * 当前随机移动方向 <= 0;
        if (isThere || 检测预测位置是否有障碍物(Position.X + step * 当前随机移动方向))
            当前随机移动方向 = 0;
        else
            Object.Position = Position with { X = Maths.MoveTowards(Position.X, 当前随机移动目标X, step) };
        更新动画状态();
    }
}

namespace Vantor.Game;

/// <summary>Paces its object along x around where it started, turning at the ends and at random times.</summary>
public sealed class 测试随机移动 : Component
{
    public float 移动速度 = 2;

    /// <summary>How far it goes to either side.</summary>
    public float 最大移动距离 = 3;
    public float 最小方向变更时间 = 1;
    public float 最大方向变更时间 = 3;

    private float 起始点X;
    private int 当前方向 = 1;
    private float 下次变更时间;

    protected override void Start()
    {
        起始点X = Position.X;
        设置随机变更时间();
    }

    protected override void Update()
    {
        var wanted = Position.X + 当前方向 * 移动速度 * Time.Delta;
        var allowed = Maths.Clamp(wanted, 起始点X - 最大移动距离, 起始点X + 最大移动距离);
        Object.Position = Position with { X = allowed };
        if (allowed != wanted)
            反转方向();
        if (Time.Now < 下次变更时间)
            return;

        随机改变方向();
        设置随机变更时间();
    }

    public void 设置随机变更时间() => 下次变更时间 = Time.Now + Dice.Range(最小方向变更时间, 最大方向变更时间);

    public void 反转方向() => 当前方向 = -当前方向;

    public void 随机改变方向() => 当前方向 = Dice.Value() < 0.5f ? 1 : -1;
}

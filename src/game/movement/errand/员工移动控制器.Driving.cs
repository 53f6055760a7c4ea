namespace Vantor.Game;

// Driving the figure's body from one point of the route to the next.
public sealed partial class 员工移动控制器
{
    private const float StandstillSpeed = 0.1f;

    public float 移动速度 = 8;

    /// <summary>How hard it is pulled to its speed.</summary>
    public float 加速度 = 10;

    /// <summary>How hard it brakes while it is not being driven.</summary>
    public float 减速度 = 12;

    /// <summary>A route point counts as reached within this, in all three axes.</summary>
    public float 到达距离阈值 = 0.1f;

    /// <summary>The share of the way that the heading turns to the next point in one physics step.</summary>
    public float 方向修正强度 = 0.5f;

    private int 当前路线点索引;

    public Vector3 当前移动方向 { get; private set; }
    public Vector3 当前目标点 { get; private set; }
    public float 当前移动速度 { get; private set; }
    public float 到目标距离 { get; private set; }

    protected override void PhysicsUpdate()
    {
        if (当前状态 == 移动状态.停止 && 员工刚体.IsAlive())
            Brake(员工刚体);

        if (员工对象.IsAlive() && Ulkar对象.IsAlive())
            到目标距离 = Vector3.Distance(员工对象.Position, Ulkar对象.Position);
        else if (正在移动)
            停止移动();
        当前移动速度 = 员工刚体.OrNull()?.Velocity.Length() ?? 0;
    }

    private IEnumerable<Wait> 执行移动()
    {
        for (; 当前路线点索引 < 路线点列表.Count; 当前路线点索引++)
        {
            当前目标点 = 路线点列表[当前路线点索引];
            while (员工对象.IsAlive() && Vector3.Distance(员工对象.Position, 当前目标点) > 到达距离阈值)
            {
                Drive(员工对象);
                yield return Wait.PhysicsStep;
            }
        }
    }

    private void Drive(SceneObject figure)
    {
        当前移动方向 = 当前移动方向.LerpTo((当前目标点 - figure.Position).Normalized.Level, 方向修正强度);
        var wanted = 当前移动方向 * 移动速度;
        if (员工刚体.OrNull() is not { IsKinematic: false } body)
        {
            // Forces would leave it standing. A step that ends at the point keeps it from swinging to and fro across it.
            var step = Vector3.Zero.MovedTowards(wanted * Time.PhysicsStep, Vector3.Distance(figure.Position, 当前目标点));
            figure.Position += step;
            return;
        }

        body.Accelerate((wanted - body.Velocity) * 加速度);
        body.Velocity = Vector3.Zero.MovedTowards(body.Velocity, 移动速度);
    }

    private void Brake(Body3D body)
    {
        if (body.Velocity.Length() < StandstillSpeed)
            body.Velocity = default;
        body.Accelerate(-body.Velocity * 减速度);
    }
}

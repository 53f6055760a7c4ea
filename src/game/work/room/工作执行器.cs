namespace Vantor.Game;

/// <summary>A flag that turns on, for good, once its object is inside a 3D work area.</summary>
public sealed class 工作执行器 : Component
{
    public Collider3D? 员工工作区域碰撞体;
    public bool 是否正在对Ulkar进行工作;

    protected override void Update()
    {
        if (!是否正在对Ulkar进行工作 && 员工工作区域碰撞体.IsAlive() && IsInside(员工工作区域碰撞体))
            执行工作();
    }

    public void 执行工作() => 是否正在对Ulkar进行工作 = true;

    private bool IsInside(Collider3D area) => area switch
    {
        SphereCollider3D sphere => Vector3.Distance(Position, area.Position + area.Center) <= sphere.Radius,
        CapsuleCollider3D capsule => Vector3.Distance(Position, area.Position + area.Center) <= capsule.Radius,
        BoxCollider3D box => new Bounds(box.Center, box.Size).Contains(area.Object.WorldToLocal(Position)),
        _ => area.Bounds.Contains(Position),
    };
}

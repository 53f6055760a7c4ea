namespace Vantor.Content;

/// <summary>What a walker needs to be sent against a creature, and to be found by one.</summary>
public static class Fighter
{
    /// <summary>Short enough not to hit through a floor.</summary>
    private const float Reach = 2.5f;

    public static void AddTo(SceneObject walker)
    {
        walker.Add(new SphereCollider3D { Radius = 0.3f });
        walker.Add(new NavAgent { Speed = 3, Enabled = false });

        // The walker keeps the animator to itself, and the fighter's own steps would take him off his floor.
        var chase = walker.Add(new 随机移动控制器 { 是否随机移动 = false, 限制移动区域 = false, NavMesh移动时播放动画 = false, 停止动画名称 = "" });
        var combat = walker.Add(new zeptVantor员工属性 { 攻击范围 = Reach, 跟随速度 = 0, 移动控制器 = chase });
        walker.Get<Animator>()!.States.Add(EmployeeMotions.Fight);
        walker.Add(new FighterLink { Combat = combat, Art = walker.Child(EmployeeRig.ArtName) });
    }
}

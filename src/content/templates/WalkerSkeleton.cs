namespace Vantor.Content;

/// <summary>What makes a figure walk the facility. Its root stands at its feet and carries no sprite.</summary>
public static class WalkerSkeleton
{
    public static readonly Vector2 BodySize = new(0.6f, 1.5f);

    public static zept员工2d移动 AddTo(SceneObject root)
    {
        root.Layer = WorldLayers.Employees;
        root.AddTag(Tags.员工);
        root.AddTag(Tags.Player);
        root.Add(new BoxCollider2D { Size = BodySize, Offset = new(0, BodySize.Y / 2), IsTrigger = true });
        root.Add<Body2D>();

        var walker = root.Add(new zept员工2d移动
        {
            障碍物图层 = LayerMask.Of(WorldLayers.Walls),

            // A point at door height reads as off the route, and every new route costs frames: check rarely and forgive much.
            到达阈值 = 0.5f,
            路径更新间隔 = 1,

            // Each stroll drops the selection, so the player needs long pauses to give an order in.
            最小移动间隔 = 6,
            最大移动间隔 = 12,
        });
        root.Add<zept工作效率>();
        root.Add(new 前往Ulkar房间检测 { 显示调试信息 = false, 自动添加工作区域到需求门列表 = false });
        return walker;
    }
}

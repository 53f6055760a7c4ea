namespace Vantor.Game;

/// <summary>A named waypoint, which stands for a creature or for a point of the corridor.</summary>
public sealed class 路线标点
{
    public string 路线标点名称 = "新标点";

    /// <summary>The marker, without which the waypoint is not valid.</summary>
    public SceneObject? 路线标点1;
    public Ulkar资料.Ulkar? 关联的Ulkar;
    public string 关联的Ulkar名称 = "";

    /// <summary>A risk level, or the name of the corridor route.</summary>
    public string 所属等级 = "";
    public bool 是否高亮;

    public string 路线标点id { get; init; } = Guid.NewGuid().ToString()[..8];

    public bool 是否有效() => 路线标点1.IsAlive();

    public Vector3 获取位置() => 路线标点1.OrNull()?.Position ?? default;

    public string 获取关联Ulkar名称() => 关联的Ulkar?.Ulkar名称 is { Length: > 0 } name ? name : 关联的Ulkar名称;

    public bool 是否走廊标点(string 走廊路线名称) => 所属等级 == 走廊路线名称;
}

namespace Vantor.Game;

// The flags that the walker, the doors and the work animation read: where the employee stands, and who works on them.
public sealed partial class zept工作效率
{
    /// <summary>The layers searched for work areas and evaluators.</summary>
    public LayerMask 工作区域碰撞体积层 = LayerMask.All;
    public float 工作区域检测半径 = 1.5f;

    /// <summary>Whether a room that the employee touches names them as its worker or next candidate.</summary>
    public bool 当前员工是否正在工作;

    /// <summary>The evaluator within the radius.</summary>
    public 工作评价脚本? 关联工作评价脚本;

    /// <summary>Whether the employee touches a room's work area, or is within the radius of one.</summary>
    public bool 是否在工作区域;

    private readonly List<Collider2D> _hits = [];

    public bool 获取当前员工是否正在工作() => 当前员工是否正在工作;

    public bool 获取是否在工作区域() => 是否在工作区域;

    public 工作评价脚本? 获取关联工作评价脚本() => 关联工作评价脚本;

    private void LookAround()
    {
        var body = Get<Collider2D>();
        var bodySize = body?.Bounds.Size ?? default;
        var bodyRadius = MathF.Max(bodySize.X, bodySize.Y) / 2;
        var (workedOn, inArea) = (false, false);
        工作评价脚本? nearby = null;

        // One query serves all three questions; each then applies its own, shorter reach.
        var here = Position.XY;
        foreach (var hit in Around(here, MathF.Max(工作区域检测半径, bodySize.Length())))
        {
            // The room above a collider only matters within one of the two reaches, and the nearby room only until one is found.
            var other = hit.Object != Object;
            var distance = other ? Vector2.Distance(hit.ClosestPoint(here), here) : float.MaxValue;
            var mayWorkOn = other && body is not null && distance <= bodyRadius;
            var mayBeNearby = other && nearby is null && distance <= 工作区域检测半径 && 工作区域碰撞体积层.Contains(hit.Object.Layer);
            if ((mayWorkOn || mayBeNearby) && hit.Object.GetInParent<工作评价脚本>() is { } room)
            {
                if (mayWorkOn && room.当前正在对其工作的员工 == Object)
                {
                    workedOn = true;
                    Log.Info($"{Name} 检测到工作评价脚本 [{room.Name}] 正在对当前员工进行工作");
                }

                if (mayBeNearby)
                    nearby = room;
            }

            // Once in one area, the rest need not be looked up.
            inArea = inArea || (body is not null && RoomAreas.Contain(hit.Object)
                && (Vector3.Distance(Position, hit.Position) < 工作区域检测半径 || body.Bounds.Flat.Overlaps(hit.Bounds.Flat)));
        }

        Note(ref 当前员工是否正在工作, workedOn, "的状态更新：当前员工正在被工作", "的状态更新：当前员工未被工作");
        Link(nearby);
        Note(ref 是否在工作区域, inArea, "状态更新：进入工作区域", "状态更新：离开工作区域");
    }

    private void Link(工作评价脚本? room)
    {
        if (room == 关联工作评价脚本)
            return;

        关联工作评价脚本 = room;
        if (room is null)
            Log.Info($"{Name} 离开工作评价脚本范围，解除关联");
        else
            Log.Info($"{Name} 关联到工作评价脚本: {room.Name}");
    }

    /// <summary>The colliders in a circle. The list is good until the next call.</summary>
    private List<Collider2D> Around(Vector2 center, float radius, LayerMask? mask = null)
    {
        _hits.Clear();
        return Physics2D.OverlapCircleAll(center, radius, mask, _hits);
    }

    /// <summary>Sets a flag and logs its change.</summary>
    private void Note(ref bool flag, bool value, string whenSet, string whenCleared)
    {
        Log.InfoIf(flag != value, $"{Name} {(value ? whenSet : whenCleared)}");
        flag = value;
    }

    /// <summary>The work areas of the scene's rooms, gathered once a frame for all agents.</summary>
    private sealed class RoomAreas
    {
        private readonly HashSet<SceneObject> _areas = [];
        private int _frame = -1;

        public static bool Contain(SceneObject candidate) => Runtime.Shared<RoomAreas>().Current().Contains(candidate);

        private HashSet<SceneObject> Current()
        {
            if (_frame == Time.Frame)
                return _areas;

            _frame = Time.Frame;
            _areas.Clear();
            foreach (var room in Scene.Each<VantorUlkar收容室地方UI>())
            {
                if (room.工作区域.IsAlive())
                    _areas.Add(room.工作区域.Object);
            }

            return _areas;
        }
    }
}

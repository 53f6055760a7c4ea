using System.Runtime.CompilerServices;

namespace Vantor.Game;

// What a bake is made from: floor sprites, room backgrounds and doors.
public sealed partial class 行走区域烘焙器
{
    private const int FloorMarginCells = 2;
    private const int DoorMarginCells = 5;
    private const float EmptyAreaReach = 5;

    private readonly List<zept2df门系统> 场景中所有门 = [];
    private readonly List<Vector2> 门节点位置列表 = [];
    private readonly List<SpriteView> 自动收集的精灵列表 = [];

    /// <summary>The doors of the last collection, without the copy that <see cref="获取所有门"/> makes.</summary>
    public IReadOnlyList<zept2df门系统> Doors => 场景中所有门;

    private bool HasSomethingToBake => 场景中所有门.Count > 0 || 获取完整路线精灵列表().Count > 0;

    public List<zept2df门系统> 获取所有门() => [.. 场景中所有门];
    public List<Vector2> 获取门位置列表() => [.. 门节点位置列表];
    public List<SpriteView> 获取自动收集的精灵列表() => [.. 自动收集的精灵列表];

    /// <summary>Every floor sprite once: the listed ones, then the homes, then the room backgrounds.</summary>
    public List<SpriteView> 获取完整路线精灵列表() => Present([.. 路线精灵列表, .. 员工行走路线, .. 自动收集的精灵列表]);

    public void 自动收集收容房间背景对象()
    {
        if (!自动收集收容房间背景)
            return;

        自动收集的精灵列表.Clear();
        CollectRoomsIn(Scene.Roots);

        同步员工行走路线();
        if (自动收集的精灵列表.Count == 0)
            Log.Info($"[行走区域烘焙器] 未找到关键词包含'{收容房间关键词}'的对象下的'{背景子对象关键词}'子对象");
        else
            Log.Info($"[行走区域烘焙器] 自动收集完成，共找到 {自动收集的精灵列表.Count} 个Ulkar房间背景");
    }

    public void 同步员工行走路线()
    {
        if (!员工行走路线同步路线精灵)
            return;

        员工行走路线.Clear();
        员工行走路线.AddRange(Present([.. 路线精灵列表, .. 自动收集的精灵列表]));
        Log.Info($"[行走区域烘焙器] 员工行走路线已同步，共 {员工行走路线.Count} 个对象");
    }

    /// <summary>Does nothing: a running game has no selection of objects to add.</summary>
    public void 手动添加选定背景到路线()
    {
    }

    private static List<SpriteView> Present(IEnumerable<SpriteView?> sprites) =>
        [.. sprites.OfType<SpriteView>().Where(sprite => sprite.IsAlive()).Distinct()];

    /// <summary>
    /// The rooms among these objects and all under them, inactive ones too, in the order of the tree. It walks the whole scene and
    /// runs only when a bake is asked for, too seldom for the runtime to optimise it on its own.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CollectRoomsIn(IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var found = objects[i];
            if (found.Name.Contains(收容房间关键词))
                CollectBackgroundsIn(found, found);
            CollectRoomsIn(found.Children);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CollectBackgroundsIn(SceneObject found, SceneObject room)
    {
        if (found.Name.Contains(背景子对象关键词))
            CollectBackground(found, room);
        var children = found.Children;
        for (var i = 0; i < children.Count; i++)
            CollectBackgroundsIn(children[i], room);
    }

    private void CollectBackground(SceneObject background, SceneObject room)
    {
        if (background.Get<SpriteView>() is not { } sprite)
        {
            Log.Warning($"[行走区域烘焙器] {background.Name} 没有精灵渲染器，已跳过");
        }
        else if (!自动收集的精灵列表.Contains(sprite))
        {
            自动收集的精灵列表.Add(sprite);
            Log.Info($"[行走区域烘焙器] 自动收集: {background.Name} (父级: {room.Name})");
        }
    }

    private void CollectSources()
    {
        自动收集收容房间背景对象();
        if (自动添加门为路线点)
            收集场景中的门();
    }

    private void 收集场景中的门()
    {
        场景中所有门.Clear();
        门节点位置列表.Clear();
        门传送连接.Clear();
        foreach (var door in Scene.Each<zept2df门系统>())
        {
            场景中所有门.Add(door);
            门节点位置列表.Add(door.Position.XY);
        }
    }

    private void 计算区域范围()
    {
        var floors = FloorPatches();
        List<Vector2> corners = [.. floors.SelectMany(floor => new[] { floor.Extent.Min, floor.Extent.Max }), .. 门节点位置列表];
        var margin = new Vector2(网格单元大小 * (floors.Count > 0 ? FloorMarginCells : DoorMarginCells));
        if (corners.Count == 0)
            (corners, margin) = ([Position.XY], new(EmptyAreaReach));

        var area = Rect.Between(corners.Aggregate(Vector2.Min) - margin, corners.Aggregate(Vector2.Max) + margin);
        烘焙区域边界 = new(area, 0);
        _measured = new(area.Min, 网格单元大小, CellsAcross(area.Width), CellsAcross(area.Height));

        int CellsAcross(float length) => Math.Max(1, Maths.CeilToInt(length / 网格单元大小));
    }

    private List<FloorPatch> FloorPatches() => 获取完整路线精灵列表().ConvertAll(static sprite => new FloorPatch(sprite));
}

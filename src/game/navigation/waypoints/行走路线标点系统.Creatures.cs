/*
 * Converts between creature lists and the general waypoint list, in both directions. Each
 * conversion replaces its target list whole, so general points added by hand are lost when points
 * are generated, while the corridor's own list stays untouched. The lookups by creature search the
 * general list alone.
 */
namespace Vantor.Game;

// The waypoints that stand for creatures, made from the catalogue or from a list that the author edits.
public sealed partial class 行走路线标点系统
{
    public bool 启用Ulkar关联 = true;

    /// <summary>Found in the scene, if empty.</summary>
    public Ulkar资料? Ulkar资料组件;
    public List<Ulkar等级数据> Ulkar列表 = [];

    protected override void OnCreate()
    {
        if (启用Ulkar关联 && !Ulkar资料组件.IsAlive())
            Ulkar资料组件 = Scene.Find<Ulkar资料>();
    }

    public 路线标点? 获取标点ByUlkar名称(string name) => 启用Ulkar关联 ? 路线标点列表.Find(point => point.关联的Ulkar名称 == name) : null;

    /// <summary>
    /// Null changes nothing; any other creature also clears the highlight of each general point not
    /// linked to it.
    /// </summary>
    public void 高亮标点ByUlkar(Ulkar资料.Ulkar? creature)
    {
        if (creature is not null)
            路线标点列表.ForEach(point => point.是否高亮 = point.关联的Ulkar == creature);
    }

    public void 从Ulkar资料生成标点()
    {
        // Leaves before the assignment, so without a catalogue the present points survive.
        if (!Ulkar资料组件.IsAlive())
        {
            Log.Error("Ulkar资料组件未设置!");
            return;
        }

        路线标点列表 =
        [
            .. from level in Ulkar资料组件.Ulkar等级列表
               from creature in level.Ulkar列表
               select PointFor(level.等级名称, creature.Ulkar名称, creature.指定的Ulkar对象, creature),
        ];
        Log.Info($"已从Ulkar资料生成 {路线标点列表.Count} 个路线标点");
    }

    /// <summary>
    /// These points carry the creature's name but no catalogue entry, so 高亮标点ByUlkar does not match
    /// them.
    /// </summary>
    public void 从Ulkar列表同步到标点()
    {
        路线标点列表 =
        [
            .. from level in Ulkar列表
               from creature in level.Ulkar列表
               select PointFor(level.等级名称, creature.Ulkar名称, creature.指定的Ulkar对象),
        ];
        Log.Info($"已从Ulkar列表同步 {路线标点列表.Count} 个路线标点");
    }

    /// <summary>
    /// Levels come out in order of first appearance: points of levels A, B, A give A with two
    /// creatures, then B with one.
    /// </summary>
    public void 从标点同步到Ulkar列表()
    {
        Ulkar列表 =
        [
            .. from point in 路线标点列表
               where point.所属等级 is not ""
               group new Ulkar数据 { Ulkar名称 = point.路线标点名称, 指定的Ulkar对象 = point.路线标点1.OrNull() } by point.所属等级 into level
               select new Ulkar等级数据 { 等级名称 = level.Key, Ulkar列表 = [.. level] },
        ];
        Log.Info($"已从标点同步到Ulkar列表，共 {路线标点列表.Count} 个标点");
    }

    private static 路线标点 PointFor(string level, string name, SceneObject? marker, Ulkar资料.Ulkar? creature = null) =>
        new() { 路线标点名称 = name, 关联的Ulkar名称 = name, 关联的Ulkar = creature, 所属等级 = level, 路线标点1 = marker.OrNull() };
}

/*
 * Checks the waypoint system's two stores, the general list and the corridor's own list, and its
 * exchange with the catalogue. Points enter by hand, by automatic naming or from the catalogue,
 * and the tests then read back order, counts and positions.
 */
namespace Vantor.Tests;

public sealed class WaypointTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_corridor_is_its_own_list_and_then_its_general_points_by_name()
    {
        var system = _stage.Add(new 行走路线标点系统());
        foreach (var (name, level) in new[] { ("路线点2", "默认走廊"), ("路线点10", "默认走廊"), ("路线点x", "默认走廊"), ("路线点50", "KA") })
            system.添加路线标点(new() { 路线标点名称 = name, 所属等级 = level });
        // Becomes 路线点11: one past the corridor's highest number, with 路线点50 ignored because it
        // belongs to KA.
        system.添加走廊标点自动命名(new("标记"));
        system.插入走廊路线标点(-3, new() { 路线标点名称 = "入口" });
        system.移动走廊标点顺序(1, 0);
        system.移动走廊标点顺序(0, 2);

        // The general points sort as text, which puts 路线点10 before 路线点2.
        Assert.Equal(["入口", "路线点11", "路线点10", "路线点2", "路线点x"], system.获取走廊路线标点().Select(point => point.路线标点名称));
        Assert.Equal(0, system.获取走廊路线线段数());
        system.走廊路线循环 = true;
        Assert.Equal(1, system.获取走廊路线线段数());

        system.批量标记为走廊标点(system.路线标点列表);
        // The four general points join the corridor's own two, leaving none behind.
        Assert.Equal((0, 6, 6), system.获取标点统计());
    }

    [Fact]
    public void Points_made_from_the_catalogue_survive_a_trip_through_the_editable_list()
    {
        var catalogue = _stage.Add(new Ulkar资料 { 启动时自动生成按钮 = false });
        var marker = new SceneObject("标记") { Position = new(3, 4, 0) };
        catalogue.Ulkar等级列表[0].Ulkar列表 = [new() { Ulkar名称 = "Pimsy" }, new() { Ulkar名称 = "Tharnic" }];
        catalogue.Ulkar等级列表[2].Ulkar列表 = [new() { Ulkar名称 = "Pluvet", 指定的Ulkar对象 = marker }];
        var system = _stage.Add(new 行走路线标点系统());

        system.从Ulkar资料生成标点();
        system.高亮标点ByUlkar(catalogue.查找UlkarByName("Tharnic"));
        Assert.Equal([false, true, false], system.路线标点列表.Select(point => point.是否高亮));

        // This blank point matches no catalogue entry, so the round trip below drops it and three
        // remain.
        system.添加路线标点(new());
        system.从标点同步到Ulkar列表();
        system.从Ulkar列表同步到标点();
        Assert.Equal(["ORRA", "ORRA", "KA"], system.路线标点列表.Select(point => point.所属等级));
        Assert.Equal(marker.Position, system.获取标点ByUlkar名称("Pluvet")!.获取位置());
    }
}

/*
 * Checks how creatures picked for two levels become rooms in department bays, how rooms move when
 * the pick changes, and what is logged when places run out. The constructor gives bays to the
 * first two departments alone, so later ones have nowhere to build. Hold() adds creatures to a
 * level and runs frames in which the layout reacts, and Rooms reads the result back in department
 * order.
 */
namespace Vantor.Tests;

public sealed class RoomLayoutTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Template _room = new("Room", root => root.Add<VantorUlkar收容室地方UI>());
    private readonly Ulkar资料.Ulkar等级 _low = new(), _high = new();
    private readonly zeptVantor部门Ulkar _layout;

    public RoomLayoutTests()
    {
        _layout = _stage.Add(new zeptVantor部门Ulkar
        {
            关联Ulkar资料脚本 = _stage.Add(new Ulkar资料()),
            关联Ulkar选择生成器 = _stage.Add(new Ulkar选择生成器 { Enabled = false, 已选择的Ulkar等级列表 = [_low, _high] }),
        });
        _layout.初始化部门分类();
        foreach (var department in Departments.Names.Take(2))
            _layout.设置部门生成位置(department, Enumerable.Range(0, 5).Select(_ => new SceneObject("Bay")));
    }

    private IEnumerable<SceneObject> Rooms =>
        Departments.Names.SelectMany(_layout.获取部门生成位置).SelectMany(bay => bay.Children);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ALowLevelPickMovesTheRoomsBehindItAndLeavesTheRest()
    {
        Hold(_low, "a", "b");
        Hold(_high, "c", "d", "e");
        var first = Rooms.First();

        // Low level rooms come before high level ones, so f lands third. A department takes four
        // rooms, so d, which was fourth in Vennic部, crosses into Orlath部.
        Hold(_low, "f");

        Assert.Equal(
            ["Vennic部_a_房间", "Vennic部_b_房间", "Vennic部_f_房间", "Vennic部_c_房间", "Orlath部_d_房间", "Orlath部_e_房间"],
            Rooms.Select(room => room.Name));
        Assert.Equal("abfcde", string.Concat(Rooms.Select(room => room.Get<VantorUlkar收容室地方UI>()!.对应的Ulkar名称)));
        Assert.Same(first, Rooms.First());
    }

    [Fact]
    public void WarnsOfCreaturesThatHaveNoBayOrNoDepartment()
    {
        Hold(_low, [.. Enumerable.Range(0, 41).Select(number => $"{number}")]);
        _stage.Frames(3);

        // Two departments have bays and each fills four of the five it was offered, which gives 8
        // rooms.
        Assert.Equal(8, Rooms.Count());
        Assert.Single(_stage.Log.Warnings, line => line == "房间位置 Pirrow部-槽位-1 的生成位置未设置");
        Assert.Contains(_stage.Log.Warnings, line => line.EndsWith("共有 41 个Ulkar，但部门最多只能容纳 40 个，有 1 个Ulkar未被分配"));
    }

    [Fact]
    public void NeverDestroysAnObjectThatStandsInForARoom()
    {
        SceneObject creature = new("Creature");
        _high.Ulkar列表.Add(new() { Ulkar名称 = "roomless", 指定的Ulkar对象 = creature });
        _stage.Frames();
        Assert.Same(creature, _layout.获取部门房间位置("Vennic部")[0].生成的Ulkar房间);

        // The low level pick takes the first place and pushes the creature out of it, so both the
        // move and the destruction below must spare the object.
        Hold(_low, "a");
        _layout.销毁所有房间();
        _stage.Frames();

        Assert.True(creature.IsAlive());
        Assert.Empty(Rooms);
    }

    private void Hold(Ulkar资料.Ulkar等级 level, params string[] names)
    {
        level.Ulkar列表.AddRange(names.Select(name => new Ulkar资料.Ulkar { Ulkar名称 = name, 对应的Ulkar房间 = _room.Root }));
        _stage.Frames();
    }
}

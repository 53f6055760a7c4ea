/*
 * Checks that a room's stored amount survives restarts and rebuilding, and that the store respects
 * its limits. The saving component sits on a facility and covers the rooms under it, and Restart
 * stands for closing and reopening the game with the saved settings kept.
 */
namespace Vantor.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnAmountWaitsForItsRoomThroughSavesAndFollowsItThroughARebuild()
    {
        new WorkRoom(parent: Facility()).Store.增加KEMRA储量(7);
        _stage.Frames();
        _stage.Restart();

        // In this session the facility runs without its room, so the saved 7 must be carried
        // through a save that finds no store.
        Facility();
        _stage.Frames();
        _stage.Restart();

        var facility = Facility();
        _stage.Frames();
        var first = new WorkRoom(parent: facility).Store;
        _stage.Frames();
        Assert.Equal(7, first.当前独立KEMRA储量);

        first.增加KEMRA储量(2);
        first.Object.Destroy();
        // The rebuilt room has the same name and parent as the destroyed one, so it takes over the
        // 7 + 2 = 9.
        var rebuilt = new WorkRoom(parent: facility).Store;
        _stage.Seconds(31);
        Assert.Equal(9, rebuilt.当前独立KEMRA储量);
        // One record, not two, shows that the old and the new room share an entry.
        Assert.Equal((1, 9f), (StoredSettings.GetInt("KEMRA_存档_设施_数量"), StoredSettings.GetFloat("KEMRA_存档_设施_0_储量")));
    }

    [Fact]
    public void ASaveWithoutAParentIsNotReportedAsDone()
    {
        var autosave = _stage.Add(new zeptUlkar独立Solvyn存档脚本());
        autosave.自动存档();

        Assert.DoesNotContain(_stage.Log.Infos, line => line.StartsWith("自动存档完成"));
        Assert.Equal("从未存档", autosave.获取最后存档时间());
    }

    [Theory]
    [InlineData(25, true, 20)]
    [InlineData(25, false, 25)]
    [InlineData(-3, true, 0)]
    public void SettingAnAmountKeepsToTheLimits(float asked, bool capped, float held) =>
        Assert.Equal(held, new zept独立KEMRA储量脚本 { 最大独立KEMRA储量 = 20, 同步时保持上限 = capped }.设置KEMRA储量(asked));

    /// <summary>
    /// The object's name is part of the saved keys, so it must be the same in each session for the
    /// amounts to be found.
    /// </summary>
    private static SceneObject Facility()
    {
        var facility = new SceneObject("设施");
        return facility.Add(new zeptUlkar独立Solvyn存档脚本 { 关联父对象 = facility }).Object;
    }
}

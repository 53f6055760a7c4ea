/*
 * Checks the baker that turns floors, rooms, walls and doors into a grid of walkable cells over
 * several frames. Tests lay out sheets on a fresh Site, ask for a bake by call, key or watch, and
 * run frames until IsSettled. They then query single points, the grid's size or the number of
 * logged bakes.
 */
namespace Vantor.Tests;

public sealed class BakerTests : IDisposable
{
    private const string Baked = "烘焙完成";

    private readonly Site _site = new();

    private 行走区域烘焙器 Baker => _site.Baker;

    public void Dispose() => _site.Dispose();

    [Fact]
    public void Requests_made_together_share_one_bake_spread_over_frames()
    {
        _site.Floor(new(0, 0, 20, 10));
        Baker.重新烘焙();
        Baker.重新烘焙();
        // Cells are 0.5 wide, so the floor takes 40 by 20 cells, and two more on each side give 44
        // by 24.
        Assert.Equal((44, 24), (Baker.获取网格宽(), Baker.获取网格高()));

        _site.Until(() => Baker.正在烘焙中);
        var began = Time.Frame;
        _site.Frames(10);
        Assert.True(Baker.是否可行走(new(5, 1)));
        // The bake runs from the bottom row up, so after ten frames y = 1 is done and y = 9 is
        // not.
        Assert.False(Baker.是否可行走(new(5, 9)));

        _site.Until(() => Baker.IsSettled);
        Assert.Equal(22, Time.Frame - began);
        // The 800 cells are the floor's 40 times 20 without the margin, and one log line stands
        // for both requests.
        Assert.Equal(1, _site.Logged("烘焙完成，可行走格子数: 800"));
    }

    [Theory]
    [InlineData(3, 1.75f, true)]
    [InlineData(3, -0.75f, true)]
    [InlineData(0.75f, 0.25f, false)]
    [InlineData(5.25f, 0.25f, false)]
    public void A_turned_floor_bakes_where_it_lies_once_turned(float x, float y, bool walkable)
    {
        // Stood on end, the floor reaches well past the box it had lying down.
        _site.Floor(new(0, 0, 6, 1)).Object.Rotation = Quaternion.Euler(0, 0, 90);
        _site.Bake();
        // Turned about its centre (3, 0.5), the floor covers x from 2.5 to 3.5 and y from -2.5 to
        // 3.5. The points at 0.75 and 5.25 lay only in the old box.
        Assert.Equal(walkable, Baker.是否可行走(new(x, y)));
    }

    [Fact]
    public void A_room_made_during_a_bake_gets_a_bake_of_its_own_but_key_R_does_not()
    {
        _site.Floor(new(0, 0, 20, 10));
        _site.Press(Key.R);
        _site.Until(() => Baker.正在烘焙中);
        _site.Press(Key.R);
        _site.Until(() => Baker.IsSettled);
        // The second key press came during the bake and is dropped, not queued.
        Assert.Equal(1, _site.Logged(Baked));

        Baker.重新烘焙();
        _site.Until(() => Baker.正在烘焙中);
        Site.Sheet("Ulkar房间背景", new(30, 0, 4, 2), new("收容房间 1"));
        var door = Site.Spot(31, 1).Add<zept2df门系统>();
        _site.Until(() => Baker.IsSettled);

        // One bake came from the key, one from the call and one from the room made during that
        // call's bake.
        Assert.Equal(3, _site.Logged(Baked));
        Assert.True(Baker.是否可行走(new(33, 1)));
        Assert.Equal([door], Baker.获取所有门());
    }

    [Fact]
    public void Room_backgrounds_are_collected_in_the_order_of_the_tree_from_rooms_switched_off_too()
    {
        var (first, second) = (new SceneObject("收容房间 1"), new SceneObject("收容房间 2"));
        var deep = Site.Sheet("Ulkar房间背景 深", new(0, 0, 2, 2), new SceneObject("墙", second));
        var near = Site.Sheet("Ulkar房间背景", new(4, 0, 2, 2), second);
        var off = Site.Sheet("Ulkar房间背景", new(8, 0, 2, 2), first);
        // This name matches as well, but no room stands above the sheet, so it is left out.
        Site.Sheet("Ulkar房间背景 走廊", new(12, 0, 2, 2));
        first.SetActive(false);

        _site.Bake();

        // The sheets were made in the order deep, near, off, so the expected order can only come
        // from the tree.
        Assert.Equal([off, deep, near], Baker.获取自动收集的精灵列表());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bake_cut_off_by_deactivation_is_made_again_on_return(bool whileBaking)
    {
        _site.Floor(new(0, 0, 20, 10));
        Baker.重新烘焙();
        if (whileBaking)
            _site.Until(() => Baker.正在烘焙中);

        Baker.Object.SetActive(false);
        _site.Frames(30);
        // The request must stay open while the baker is inactive, or waiting for IsSettled would
        // end without a bake.
        Assert.False(Baker.IsSettled);
        Baker.Object.SetActive(true);
        _site.Until(() => Baker.IsSettled);
        Assert.True(Baker.是否可行走(new(5, 9)));

        _site.Floor(new(30, 0, 4, 2));
        // A later request must still work, which it would not if the cut-off bake left its running
        // state behind.
        _site.Press(Key.R);
        _site.Until(() => Baker.是否可行走(new(33, 1)) && Baker.IsSettled);
    }

    [Fact]
    public void A_wall_blocks_even_behind_a_harmless_collider_but_never_a_door()
    {
        (Baker.障碍物层, Baker.非障碍物层) = (LayerMask.All, LayerMask.Of(3));
        _site.Lane(0);
        Site.Wall(2, layer: 3);
        Site.Wall(4, layer: 3);
        // Two walls share this place, one on the exempt layer 3 and one not. Finding the exempt
        // one first must not hide the other.
        Site.Wall(4);
        Site.Wall(8, 1);
        Site.Door(8, 0);
        _site.Bake();

        Assert.True(Baker.是否可行走(new(2, 0)));
        Assert.False(Baker.是否可行走(new(4, 0)));
        Assert.Equal(new(3.5f, 0), Baker.获取最近可行走位置(new(4, 0)));
        // The door's area stays walkable from x = 7.25 to 8.75 although a wall stands in it.
        Assert.Contains(new Rect(7.25f, 0.25f, 1.5f, 1.5f), Baker.Grid.WalkableRectangles());
    }

    [Fact]
    public void The_old_grid_answers_until_the_resized_one_exists()
    {
        _site.Lane(0);
        _site.Bake();
        _site.Lane(-20);
        Baker.重新烘焙();

        // No frame has run since the request, so the answers still come from the first grid.
        Assert.True(Baker.是否可行走(new(5, 0)));
        Assert.False(Baker.是否可行走(new(5, -20)));
    }

    [Fact]
    public void The_watch_bakes_for_every_change_even_one_that_came_too_soon()
    {
        var floor = _site.Floor(new(0, 0, 1, 1));
        _site.Seconds(1);
        Baker.设置运行时实时更新(true);
        Baker.设置可行走区域显示(true);

        floor.Object.Position = new(5, 0, 0);
        _site.Until(() => Baker.是否可行走(new(5, 0)) && Baker.IsSettled);
        floor.Object.Position = new(9, 0, 0);
        Baker.手动触发运行时更新();
        // This call comes too soon after the last bake and starts nothing, yet the watch must
        // still notice the move to 9 afterwards.
        Assert.True(Baker.IsSettled);
        _site.Until(() => Baker.是否可行走(new(9, 0)) && Baker.IsSettled);

        var display = Baker.Object.GetInChildren<QuadMesh>()!;
        // A floor of 1 by 1 makes four cells of 0.5, and their common centre shows that the
        // display moved along with it.
        Assert.Equal((4, new Vector3(9, 0, 0)), (display.Quads.Count, display.Bounds.Center));

        Site.Door(20, 0);
        _site.Until(() => Baker.是否可行走(new(20, 1)));
        Baker.设置可行走区域显示(false);
        _site.Frames();
        Assert.False(display.IsAlive());
    }
}

namespace Vantor.Tests;

public sealed class RouteSearchTests
{
    /// <summary>
    /// Every route between the rooms and the departments' places of a full facility, folded into one number. It was taken from
    /// the plain search that this one must keep matching: a tie between equally short routes has to be settled the same way too.
    /// </summary>
    private const ulong KnownRoutes = 14574725587132308425;

    [Fact]
    public void The_search_finds_the_same_routes_across_the_whole_facility()
    {
        using var game = Playthrough.Start(scene: GameScene.Name, prepare: LateGame.SaveFullHouse);
        game.PassMorning();
        game.StartDay();
        game.Until(() => Scene.Find<行走区域烘焙器>()!.IsSettled);

        var drawer = Scene.Find<路线绘制器>()!;
        var places = Scene.FindAll<工作评价脚本>().ConvertAll(room => room.Position);
        places.AddRange(Scene.FindAll<Vantor部门地方UI>().ConvertAll(place => place.代表的地方!.Position));
        var (fold, found) = (14695981039346656037UL, 0);
        foreach (var from in places)
        {
            foreach (var to in places)
            {
                if (!drawer.FindRoute(from, to))
                    continue;

                found++;
                foreach (var point in drawer.Points)
                    fold = Fold(Fold(fold, BitConverter.SingleToUInt32Bits(point.X)), BitConverter.SingleToUInt32Bits(point.Y));
                foreach (var jump in drawer.Jumps)
                    fold = Fold(Fold(fold, (uint)jump.Index), (uint)drawer.Points.Count);
                fold = Fold(fold, (uint)drawer.DoorsPassed.Count);
            }
        }

        Assert.Equal(places.Count * places.Count, found);
        Assert.Equal(KnownRoutes, fold);
    }

    private static ulong Fold(ulong fold, uint value) => (fold ^ value) * 1099511628211UL;
}

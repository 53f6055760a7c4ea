/*
 * Plays the facility scene through clicks, keys, wheel and fingers, and checks where employees
 * walk, what the camera shows and which labels cover each other. xUnit builds a new instance, and
 * with it a new playthrough, for each test case. A test that needs creatures from earlier days
 * calls Hold first, because that relaunches the game; the resolution is set next, and OpenDay then
 * passes the morning, starts the day and waits for the facility. Layout tests pause, place figures
 * by hand, let a second pass and compare screen rectangles, whose Y grows upwards.
 */
using SkiaSharp;

namespace Vantor.Tests;

public sealed class FacilityTests : IDisposable
{
    private const string Send = "调到这里";

    private readonly Playthrough _game = Playthrough.Start(scene: GameScene.Name);

    /// <summary>
    /// Looked up at each use, so it still fits after Hold or a restart has loaded the scene again.
    /// </summary>
    private static Camera View => Camera.Main!;

    private static 行走区域烘焙器 Baker => Scene.Find<行走区域烘焙器>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHireWalksInTheirDepartmentWithTheirOwnLookTodayTomorrowAndAfterARestart()
    {
        _game.ReachStaffing();
        var hire = _game.Hire();
        _game.Seat(hire, department: 2);
        var look = LookOf(Scene.Find<长按拖动按钮>()!.Object);

        // Each action leaves the day in its own way, so the loop opens three days: one after the
        // hiring, one after an ordinary end of day and one after a restart. The last action is
        // empty because no day follows it.
        foreach (var leave in (Action[])[FinishDay, () => _game.Relaunch(GameScene.Name), () => { }])
        {
            OpenDay(staff: 1);
            var walker = _game.WalkerOf(hire);
            Assert.Equal(FacilityPlan.Slot(2, 0), walker.Position);
            Assert.Equal(look, LookOf(walker.Object));
            leave();
        }

        // Pairs the label and colour of each part in the figure's own order, so two looks are
        // equal only if every part matches.
        static List<(string, Color)> LookOf(SceneObject figure) =>
            [.. figure.Resolvers().Select(part => (part.Label, part.Get<SpriteView>()!.Color))];
    }

    [Fact]
    public void ADeathNoticeTellsNamesakesApartAndWaitsOutAPause()
    {
        _game.ReachStaffing();
        var (first, second, other) = (_game.Hire(), _game.Hire(), _game.Hire());
        second.员工名称 = first.员工名称;
        // Keeps the third employee from becoming a namesake by chance: if the first is already
        // 格蕾丝, the third is called 海伦.
        other.员工名称 = "格蕾丝" == first.员工名称 ? "海伦" : "格蕾丝";
        OpenDay(staff: 3);

        Kill(other);
        _game.WaitUntilShown($"员工 {other.员工名称} 已阵亡", withinSeconds: 0.2f);
        // The id must appear with this death although the namesake is still alive, while the third
        // employee, whose name is unique, is told without one.
        Kill(first);
        _game.WaitUntilShown($"员工 {other.员工名称}、{first.员工名称}（ID:{first.员工id}） 已阵亡", withinSeconds: 0.2f);
        Kill(second);
        // Starts at the namesakes and leaves out the opening of the notice, so it does not depend
        // on whether the third employee is still listed.
        var notice = $"{first.员工名称}（ID:{first.员工id}）、{first.员工名称}（ID:{second.员工id}） 已阵亡";
        _game.WaitUntilShown(notice, withinSeconds: 0.2f);

        // Paused at once to send help, the player still finds the names when they look up.
        _game.Click("暂停");
        _game.Seconds(20);
        Assert.True(_game.IsShown(notice), _game.ShownTexts);
        _game.Click("暂停");
        _game.WaitUntilGone(notice, withinSeconds: 9);

        // Works through the health of the figure, so the employee must already have one, as they
        // do once the day is open.
        void Kill(员工信息 employee) => employee.对应的员工预制体!.Get<zept血量属性>()!.强制设置血量(0);
    }

    [Fact]
    public void TheSelectionMovesWithEachClickAndGoesToAHallOnAnotherFloor()
    {
        OpenDay(staff: 2);
        var (first, second) = (_game.WalkerOf(_game.Staff[0]), _game.WalkerOf(_game.Staff[1]));
        _game.Click("暂停");
        foreach (var employee in _game.Staff)
        {
            var walker = _game.WalkerOf(employee);
            _game.Click(walker.点击选择员工按钮!);
            Assert.True(_game.IsShown(employee.员工名称, within: _game.Find("选中的员工").Object), _game.ShownTexts);
            // Single fails on a second marker, so this also proves that the marker of the employee
            // clicked before is gone.
            Assert.Equal(walker.Object, Scene.Objects().Single(found => found.Name.StartsWith("圆形指示器")).Parent);
        }

        _game.Click("1×");
        var place = SendSelectedTo(department: 3);
        // A set keeps each height once, however long the walk takes. Exactly two are allowed, the
        // ground floor and the target's, so a stop on a floor between them would add a third and
        // fail.
        HashSet<float> floors = [];
        _game.Until(() =>
        {
            floors.Add(second.Position.Y);
            return !second.是否前往目标;
        }, withinSeconds: 30);

        Assert.Equal([0, place.Y], floors);
        Assert.InRange(second.Position.X - place.X, -0.6f, 0.6f);
        // The last click in the loop selected the second employee, so the first must not have been
        // sent along.
        Assert.Equal(0, first.Position.Y);
        Assert.False(_game.IsShown("选择了1个员工"));
        _game.AssertCleanLog();
    }

    [Fact]
    public void TheSelectionCanBeDropped()
    {
        OpenDay(staff: 1);
        var walker = _game.WalkerOf(_game.Staff[0]);
        _game.Click(walker.点击选择员工按钮!);

        _game.Click("取消选择");

        Assert.False(walker.是否选中() || _game.IsShown("选中的员工"));
    }

    [Fact]
    public void IdleEmployeesStrollBetweenTheWallsFacingTheirWay()
    {
        OpenDay(staff: 5);
        _game.Click("3×");
        var walkers = _game.Staff.ConvertAll(_game.WalkerOf);
        var bodies = walkers.ConvertAll(walker => walker.Object.GetInChildren<SortingGroup>()!);
        HashSet<(int, int)> strolls = [];

        for (var frame = 0; frame < 3600; frame++)
        {
            var before = walkers.ConvertAll(walker => walker.Position.X);
            _game.Frames();
            // Those who stood still in this frame are left out, since they have no direction to
            // compare.
            foreach (var (i, walker) in walkers.Index().Where(each => each.Item.Position.X != before[each.Index]))
            {
                var way = MathF.Sign(walker.Position.X - before[i]);
                strolls.Add((i, way));
                // The body's X scale has the opposite sign to the step: a step to the right gives
                // way = 1 and demands a negative scale. The height must stay 0.
                Assert.Equal((0, -way), (walker.Position.Y, MathF.Sign(bodies[i].Object.LocalScale.X)));
                Assert.InRange(walker.Position.X, FacilityPlan.LaneStart, FacilityPlan.LaneEnd);
            }
        }

        // The set holds pairs of walker and direction, so with five walkers ten entries mean that
        // each one strolled both ways.
        Assert.Equal(2 * walkers.Count, strolls.Count);
    }

    [Fact]
    public void StrollersAtTheLiftEndStayInsideTheBuilding()
    {
        OpenDay(staff: 3);
        _game.Click("3×");
        var walkers = _game.Staff.ConvertAll(_game.WalkerOf);
        foreach (var (i, walker) in walkers.Index())
            walker.Object.Position = new(0.7f + i, 0, 0);
        var shaft = Scene.FindAll<SpriteView>().First(art => art.Object.Name == "shaft");
        // The outer edge of the shaft lies half the art's width left of its centre; dividing by
        // the pixels per unit turns that width into world units before it is projected to the
        // screen.
        var outside = View.WorldToScreen(shaft.Position - new Vector3(shaft.Sprite!.Size.X / shaft.Sprite.PixelsPerUnit / 2, 0, 0)).X;

        var least = float.MaxValue;
        for (var frame = 0; frame < 1800; frame++)
        {
            _game.Frames();
            // Carries the leftmost edge seen so far through all frames, so a single frame outside
            // the building is enough to fail.
            least = walkers.Min(walker => MathF.Min(least, UiSpace.ScreenRect(walker.Object.Child("点选范围")!).Min.X));
        }

        // The lower bound keeps everyone inside the outer edge. The upper one demands that
        // somebody came within 30 pixels of it, or the test would pass with strollers who never
        // went near the end.
        Assert.InRange(least, outside, outside + 30);
    }

    [Theory]
    [InlineData(-40, 20)]
    [InlineData(40, 3)]
    public void EmployeesAndRoomsTakeClicksAtEitherEndOfTheZoom(float notches, float halfHeight)
    {
        OpenDay(staff: 1);
        _game.Hover(Screen.Size / 2);
        _game.Wheel(notches);
        // Forty notches run into the limit on either side: a half height of 20 units zoomed out, 3
        // zoomed in.
        Assert.Equal(halfHeight, View.OrthographicSize);

        var walker = _game.WalkerOf(_game.Staff[0]);
        // Brings the employee into view first, as the closest zoom shows just six units from top
        // to bottom.
        _game.LookAt(walker.Position + Vector3.Up);
        _game.Click(walker.点击选择员工按钮!);
        Assert.True(walker.是否选中());

        _game.Order(_game.Staff[0], _game.HeldCreatures[0]);
        _game.Until(() => walker.是否前往目标, withinSeconds: 1);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheDayOpensWithTheLiftAndTheFirstRoomCentredOnAWideScreen(int width, int height)
    {
        Screen.SetResolution(width, height, fullScreen: false);
        OpenDay(staff: 1);

        var lift = View.WorldToScreen(new(-0.5f, 0, 0)).X;
        var roomEnd = View.WorldToScreen(FacilityPlan.RoomSpot(0, 1) - new Vector3(0.3f, 0, 0)).X;
        Assert.InRange(lift, -1, width / 2f);
        // The margin left of the lift must equal the margin right of the first room, within a
        // pixel. If the lift stands at 200 on a screen 1920 wide, the room has to end at 1720.
        Assert.Equal(lift, width - roomEnd, 1f);
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1280, 720, 3)]
    [InlineData(1920, 1080, 4)]
    public void TheDayOpensWithNoRoomSignOrPlateUnderTheTopBar(int width, int height, int creatures)
    {
        // One works upstairs: on the first day, with a single room, his floor was drawn half under the bar.
        if (creatures > 0)
            Hold([.. ((string[])["Velloran", "Tharnic", "Pimsy", "Gorbel"]).Take(creatures)]);
        Screen.SetResolution(width, height, fullScreen: false);
        _game.PassMorning();
        _game.Seat(_game.Hire(), department: 1);
        _game.StartDay(staff: 4);
        _game.AwaitFacility();

        var barEdge = BarEdge();
        // A room's interior is given relative to the room, so its two corners are moved to the
        // room's place and projected to get a rectangle like those of the labels.
        var rooms = from room in Scene.FindAll<VantorUlkar收容室地方UI>()
                    let interior = FacilityPlan.RoomInterior
                    let corners = (Vector3[])[room.Position + interior.Min.WithZ(), room.Position + interior.Max.WithZ()]
                    select (room.对应的Ulkar名称, Rect.Between(View.WorldToScreen(corners[0]).XY, View.WorldToScreen(corners[1]).XY));
        var labels = from text in Scene.FindAll<TextGraphic>()
                     where text.Text.Length > 0 && text.Object.GetInParent<Canvas>()?.Root.Mode == CanvasMode.World
                     select (text.Text, UiSpace.ScreenRect(text.Object));
        // Counts what is at least partly on the screen and rises more than half a pixel past the
        // bar's lower edge. Rooms and labels wholly outside the view are no concern here.
        var covered = rooms.Concat(labels).Where(seen => seen.Item2.Overlaps(Sight.ScreenArea) && seen.Item2.Max.Y > barEdge + 0.5f).ToList();

        Assert.True(covered.Count == 0, string.Join(", ", covered.Select(seen => $"{seen.Item1} up to {seen.Item2.Max.Y:0} of {barEdge:0}")));
        Assert.All(_game.Staff, employee => Assert.True(_game.IsShown(employee.员工名称), $"{employee.员工名称} of {employee.分配的部门} is out of sight"));
    }

    /// <summary>What lies above the bar's edge is out of sight: the band looks the same with the facility taken out of view.</summary>
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(1920, 1080, 4)]
    public void NothingOfTheFacilityShowsBetweenTheTopBarsPanels(int width, int height, int creatures)
    {
        OpenDayAt(width, height, creatures, staff: 7);
        // The painted rows run from the top down, so the first band times width pixels are those
        // above the bar's edge. Rounding up takes in a row that is only partly covered: 79.5
        // becomes 80.
        var band = (int)MathF.Ceiling(height - BarEdge());

        var seen = Paint(width, height);
        // Moves the camera far enough that the facility leaves the view. No frame runs between the
        // two paintings, so the facility is what can differ, and the camera is put back
        // afterwards.
        View.Object.Position += new Vector3(10000, 0, 0);
        var away = Paint(width, height);
        View.Object.Position -= new Vector3(10000, 0, 0);

        var differ = Enumerable.Range(0, band * width).Count(i => seen[i] != away[i]);
        Assert.True(differ == 0, $"{differ} pixels of the facility show in the top {band} rows");
        // Guards the check above, which would also pass if the facility were not painted at all:
        // some pixel in the 40 rows below the band has to differ.
        Assert.True(Enumerable.Range(band * width, width * 40).Any(i => seen[i] != away[i]), "the facility is not drawn under the bar");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void TheButtonThatEndsTheDayCoversNoSignOrPlateWhereverTheViewIs(int width, int height)
    {
        OpenDayAt(width, height, creatures: 0, staff: 7);
        // Fills the quota, which brings up the button that ends the day.
        _game.Quota.增加Solvyn((int)_game.Quota.Solvyn最大进度上限);
        _game.Frames(2);
        var button = UiSpace.ScreenRect(_game.Find("DAY1结束管理").Object.GetInParent<Button>()!.Object);

        // The second department's sign and its staff's plates brought up to just under the bar, in the middle.
        var sign = Scene.FindAll<TextGraphic>().Single(text => text.Text == Departments.Names[1]);
        foreach (var under in (float[])[20, 60, 100])
        {
            var from = UiSpace.ScreenRect(sign.Object).Center;
            var to = new Vector2(width / 2f, BarEdge() - under);
            // The screen's height spans twice the orthographic size, which gives the units per
            // pixel: at size 5 and 720 pixels, 72 pixels are one unit. Moving the camera by from
            // minus to shifts the picture the other way and puts the sign at the wanted spot.
            View.Object.Position += ((from - to) * 2 * View.OrthographicSize / height).WithZ();
            _game.Frames(2);

            // A label that lies wholly behind the bar is hidden anyway, so it counts only if it
            // reaches below the bar's edge.
            var covered = from text in Scene.FindAll<TextGraphic>()
                          where text.Text.Length > 0 && text.Object.GetInParent<Canvas>()?.Root.Mode == CanvasMode.World
                          let rect = UiSpace.ScreenRect(text.Object)
                          where rect.Overlaps(button) && rect.Min.Y < BarEdge()
                          select text.Text;
            Assert.Empty(covered);
        }
    }

    /// <summary>
    /// Screen Y grows upwards, so the smallest Y is the bar's lower edge. It is measured at each
    /// call because the resolution differs between cases.
    /// </summary>
    private static float BarEdge() => UiSpace.ScreenRect(Scene.FindObject("顶栏底")!).Min.Y;

    /// <summary>
    /// Records what the painter draws as a picture, plays it into a bitmap and returns the pixels
    /// row by row from the top. The canvas is closed before they are read, so the drawing is
    /// complete by then.
    /// </summary>
    private static SKColor[] Paint(int width, int height)
    {
        using var painter = new Painter();
        using var recorder = new SKPictureRecorder();
        painter.Draw(recorder.BeginRecording(SKRect.Create(width, height)), height / Screen.Height);
        using var picture = recorder.EndRecording();
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
            picture.Playback(canvas);
        return bitmap.Pixels;
    }

    [Fact]
    public void TheClosestViewReachesBothEndsOfEveryDepartment()
    {
        OpenDay(staff: 1);
        _game.Hover(Screen.Size / 2);
        _game.Wheel(40);
        for (var department = 0; department < FacilityPlan.DepartmentCount; department++)
        {
            var lastRoof = FacilityPlan.RoomSpot(department, FacilityPlan.RoomsPerDepartment - 1) + FacilityPlan.RoomInterior.Max.WithZ();
            // The two far corners of a department are the lift at floor height and the roof of its
            // last room. If the camera's limits stopped it short of either, that corner would stay
            // off the screen at this zoom.
            foreach (var corner in (Vector3[])[new(FacilityPlan.LiftX, FacilityPlan.LaneY(department), 0), lastRoof])
            {
                _game.LookAt(corner);
                Assert.True(Sight.ScreenArea.Contains(View.WorldToScreen(corner).XY), $"{corner} is out of sight");
            }
        }
    }

    [Fact]
    public void AFingerPansWithoutOpeningTheRoomItStartsOnAndAPinchZooms()
    {
        OpenDay(staff: 1);
        var room = _game.Evaluator(_game.HeldCreatures[0]).Position;
        var (from, to) = (View.WorldToScreen(room).XY, Screen.Size / 2);
        Swipe((from, to));
        // The room has to follow the finger, so it ends within 30 pixels of the point where the
        // finger stopped.
        Assert.InRange(Vector2.Distance(View.WorldToScreen(room).XY, to), 0, 30);
        Assert.False(_game.IsShown("下达工作指令"));

        var (wide, spread) = (View.OrthographicSize, new Vector2(40, 0));
        // The fingers start 80 pixels apart and end 240 apart, symmetrically around the centre.
        // The view must come closer by more than one unit but stay above 3.5, short of the limit
        // of 3.
        Swipe((to - spread, to - 3 * spread), (to + spread, to + 3 * spread));
        Assert.InRange(View.OrthographicSize, 3.5f, wide - 1);
        Assert.False(_game.IsShown("下达工作指令"));
    }

    [Fact]
    public void TheDayOpensWithStaffAndRoomsInViewAfterAStrayFingerAndADoubleClick()
    {
        Hold("Velloran", "Tharnic", "Pimsy", "Gorbel");
        Swipe((Screen.Size * 0.9f, Screen.Size * 0.4f));
        // Kept as a point because the second click of the double click falls on the same place
        // after the day has started, when the button itself may be gone.
        var start = Stage.PointOn(_game.Find("开始管理").Object);
        _game.StartDay();
        _game.Click(start);
        _game.AwaitFacility();

        Assert.Equal(4, _game.FindAll("安排工作").Count);
        Assert.True(_game.IsShown(_game.Staff[0].员工名称));
    }

    [Fact]
    public void WithAFullDepartmentInViewEveryWorldLabelIsReadableAndNoNamePlateCoversAnother()
    {
        Hold("Velloran", "Tharnic", "Pimsy", "Gorbel");
        _game.StartDay(staff: 5);
        _game.AwaitFacility();
        _game.Click("暂停");
        foreach (var (i, employee) in _game.Staff.Index())
            _game.WalkerOf(employee).Object.Position = new(6 + i, 0, 0);
        _game.Seconds(1);

        // Lists labels whose foot is in view but whose letters are under 14 pixels. The size is
        // font size times world scale times the pixels one unit takes at that place: 30 at a scale
        // of 0.01 with 50 pixels per unit gives 15 and passes.
        var small = from text in Scene.FindAll<TextGraphic>()
                    where text.Text.Length > 0 && text.Object.GetInParent<Canvas>()?.Root.Mode == CanvasMode.World
                    let foot = text.Object.Position
                    where Sight.ScreenArea.Contains(View.WorldToScreen(foot).XY)
                    let pixels = text.ShownFontSize * text.Object.WorldScale.Y * (View.WorldToScreen(foot + Vector3.Up).Y - View.WorldToScreen(foot).Y)
                    where pixels < 14 - 0.01f
                    select $"{Sight.PathOf(text.Object)} {text.Text} at {pixels:0.0} px";
        Assert.Empty(small);

        var plates = _game.Staff.ConvertAll(employee => UiSpace.ScreenRect(_game.WalkerOf(employee).Object.Child("名牌")!));
        // Compares a plate with those after it in the list, which covers every pair once and never
        // a plate with itself.
        foreach (var (i, plate) in plates.Index())
            Assert.DoesNotContain(plates[(i + 1)..], other => other.Overlaps(plate));
        Assert.All(_game.Staff, employee => Assert.True(_game.IsShown(employee.员工名称)));
    }

    /// <remarks>One rides the lift a little above the floor; the others wait at the lift end, where the view begins.</remarks>
    [Theory]
    [InlineData(1920, 1080, 2)]
    [InlineData(1920, 1080, 5)]
    [InlineData(1280, 720, 5)]
    public void PlatesAtTheLiftStayApartNearTheirFiguresAndOnScreen(int width, int height, int staff)
    {
        OpenDayAt(width, height, creatures: 0, staff);
        _game.Click("暂停");
        var walkers = _game.Staff.ConvertAll(_game.WalkerOf);
        walkers[0].Object.Position = new(FacilityPlan.LiftX, 0.3f, 0);
        // Skipping after Index keeps the numbering, so the first of these has i = 1 and stands 1.1
        // units from the lift, the next 1.8.
        foreach (var (i, walker) in walkers.Index().Skip(1))
            walker.Object.Position = new(FacilityPlan.LiftX + 0.4f + 0.7f * i, 0, 0);
        _game.Seconds(1);

        var plates = walkers.ConvertAll(walker => (walker.Object, Rect: UiSpace.ScreenRect(walker.Object.Child("名牌")!)));
        foreach (var (i, (figure, plate)) in plates.Index())
        {
            var name = figure.Name;
            Assert.True(Sight.ScreenArea.Contains(plate.Min) && Sight.ScreenArea.Contains(plate.Max), $"{name}'s plate at {plate} is off the screen");
            Assert.DoesNotContain(plates[(i + 1)..], other => other.Rect.Overlaps(plate));
            var away = MathF.Abs(plate.Center.X - View.WorldToScreen(figure.Position).X);
            // Half the width of a row that holds all plates side by side: with five staff a plate
            // may be up to two and a half of its own widths from its figure.
            Assert.True(away < plate.Width * staff / 2f, $"{name}'s plate is {away:0} px from its figure");
        }
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(1280, 720, 3)]
    [InlineData(1920, 1080, 3)]
    public void ACrowdAtTheHealerKeepsEveryPlateReadableAndEverySignAndRoomNameInSight(int width, int height, int creatures)
    {
        OpenDayAt(width, height, creatures, staff: 5);
        _game.Click("暂停");
        // Puts the five only 0.3 units apart, from 13.5 to 14.7, so their plates must make room
        // for each other.
        foreach (var (i, employee) in _game.Staff.Index())
            _game.WalkerOf(employee).Object.Position = new(13.5f + 0.3f * i, 0, 0);
        _game.Seconds(1);
        var walker = _game.WalkerOf(_game.Staff[^1]);
        // The tag that sends someone to a hall is looked for after one employee is selected and
        // the pointer rests on the hall.
        _game.Click(walker.点击选择员工按钮!);
        var hall = Scene.FindAll<Vantor部门地方UI>().Single(place => place.地方名称 == $"{Departments.Names[0]}大厅东段");
        _game.Hover(hall.Object);

        var plates = _game.Staff.ConvertAll(employee => (employee.员工名称, UiSpace.ScreenRect(_game.WalkerOf(employee).Object.Child("名牌")!)));
        var tag = _game.Find(Send, within: hall.Object).Object.GetInParent<Button>()!;
        // Gathers the visible world labels. Texts on employees are left out because their plates
        // are compared as whole rectangles, and so are the tag's own texts, for which the whole
        // button is added at the end.
        var signs = Scene.FindAll<TextGraphic>()
            .Where(text => text.Text.Length > 0 && text.Object.GetInParent<Canvas>()?.Root.Mode == CanvasMode.World && Sight.IsShown(text.Object))
            .Where(text => text.Object.GetInParent<zept员工2d移动>() is null && !text.Object.IsWithin(tag.Object))
            .Select(text => (text.Text, UiSpace.ScreenRect(text.Object)))
            .Append((Send, UiSpace.ScreenRect(tag.Object)))
            .ToList();

        // Sets each plate against the other plates and all signs. Two plates that overlap are
        // named twice, once from either side; signs are not compared with one another.
        var hidden = from plate in plates
                     from other in plates.Where(other => other != plate).Concat(signs)
                     where plate.Item2.Overlaps(other.Item2)
                     select $"{plate.Item1} over {other.Item1}";
        Assert.Empty(hidden);
        Assert.All(plates, plate => Assert.True(Sight.ScreenArea.Contains(plate.Item2.Min) && Sight.ScreenArea.Contains(plate.Item2.Max), plate.Item1));
        Assert.InRange(UiSpace.ScreenRect(tag.Object).Height, 32, height);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASelectedEmployeeIsSentByAClickOnAHallOrOnItsTag(bool onTheTag)
    {
        OpenDay(staff: 1);
        _game.Click("暂停");
        var walker = _game.WalkerOf(_game.Staff[0]);
        _game.Click(walker.点击选择员工按钮!);
        var hall = Scene.FindAll<Vantor部门地方UI>().Single(place => place.地方名称 == $"{Departments.Names[0]}大厅东段");
        _game.Hover(hall.Object);

        var tag = UiSpace.ScreenRect(_game.Find(Send, within: hall.Object).Object.GetInParent<Button>()!.Object);
        // Forty pixels under the tag's lower edge the click misses the tag and lands on the hall
        // itself.
        _game.Click(onTheTag ? tag.Center : new Vector2(tag.Center.X, tag.Min.Y - 40));

        // The game is still paused, so the target that was set is checked and not a walk towards
        // it.
        Assert.Equal(hall.代表的地方, walker.要到达的目标);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, FacilityPlan.RoomFloor)]
    public void KeyRBakesAgainAndKeyESendsATravellerThroughADoorOnlyWhereItCanComeBack(bool roomOpen, float floorAfterKey)
    {
        OpenDay(staff: 1);
        _game.Press(Key.R);
        Assert.False(Baker.IsSettled);
        _game.AwaitFacility();

        var walker = _game.WalkerOf(_game.Staff[0]);
        var room = _game.Room(_game.HeldCreatures[0]).Object;
        // The lowest of the room's doors is the one on the corridor, which the traveller passes on
        // the way to the far end.
        var door = room.GetAllInChildren<zept2df门系统>().MinBy(door => door.Position.Y)!;
        var end = FacilityPlan.RoomSpot(0, 3);
        walker.同步设置目标(new SceneObject("走廊尽头") { Position = end });
        _game.Until(() => Vector3.Distance(walker.Position, door.ArrivalPoint) < 0.2f, withinSeconds: 30);

        // As while the room cools down after a work: its own door lets people out.
        room.GetInChildren<工作评价脚本>()!.是否完成工作 = roomOpen;
        _game.Frames();
        _game.Press(Key.E);
        // With the room closed the key must leave the traveller on the corridor at height 0; with
        // it open they stand on the room's floor. In both cases they still have to reach the end
        // of the corridor afterwards.
        Assert.Equal(floorAfterKey, walker.Position.Y);
        _game.Until(() => Vector3.Distance(walker.Position, end) < 0.5f, withinSeconds: 30);
    }

    [Fact]
    public void RoomsAreReachedAfterALowPickHasMovedThem()
    {
        Hold("Gorbel");
        OpenDay(staff: 2);
        FinishDay();
        _game.Seconds(3);
        // Remembered from the first day, to prove below that the new pick really moved the room;
        // otherwise the orders would test nothing new.
        var before = _game.Room("Gorbel").Position;

        _game.PassMorning(pick: "ORRA");
        OpenDay(staff: 2);
        Assert.NotEqual(before, _game.Room("Gorbel").Position);
        // The pairs are copied first because the game runs on inside the loop, and a change to
        // either list would break the enumeration.
        foreach (var (employee, creature) in _game.Staff.Zip(_game.HeldCreatures).ToList())
        {
            _game.Order(employee, creature);
            _game.Until(() => _game.Evaluator(creature).正在工作中, withinSeconds: 20);
        }
    }

    /// <summary>
    /// The save is written between the restart and the relaunch, so that the relaunched scene loads
    /// the creatures. It also passes the morning, which OpenDay then asks for once more.
    /// </summary>
    private void Hold(params string[] creatures)
    {
        _game.Restart();
        LateGame.SaveCreatures(creatures);
        _game.Relaunch(GameScene.Name);
        _game.PassMorning();
    }

    /// <param name="creatures">Held since earlier days, beside the one picked today; none for day 1.</param>
    private void OpenDayAt(int width, int height, int creatures, int staff)
    {
        if (creatures > 0)
            Hold([.. ((string[])["Velloran", "Tharnic", "Pimsy", "Gorbel"]).Take(creatures)]);
        Screen.SetResolution(width, height, fullScreen: false);
        OpenDay(staff);
    }

    private void OpenDay(int staff)
    {
        _game.PassMorning();
        _game.StartDay(staff);
        _game.AwaitFacility();
    }

    /// <summary>
    /// The quota is filled up to its limit before the day is ended.
    /// </summary>
    private void FinishDay()
    {
        _game.Quota.增加Solvyn((int)_game.Quota.Solvyn最大进度上限);
        _game.EndDay();
    }

    /// <summary>
    /// Expects an employee to be selected. The camera goes to the hall first, since it may lie on a
    /// floor out of view, and the pointer must rest on it before the tag is clicked. Returns the
    /// spot the employee should reach.
    /// </summary>
    private Vector3 SendSelectedTo(int department)
    {
        var hall = Scene.FindAll<Vantor部门地方UI>().Single(place => place.地方名称 == $"{Departments.Names[department]}大厅中段");
        _game.LookAt(hall.Position);
        _game.Hover(hall.Object);
        _game.Click(Send);
        return hall.代表的地方!.Position;
    }

    /// <summary>
    /// Moves one finger per pair from its start to its end in steps of a twentieth, then holds
    /// still for 0.4 seconds before lifting, so the release comes from rest.
    /// </summary>
    private void Swipe(params (Vector2 From, Vector2 To)[] fingers)
    {
        const float Steps = 20;
        Touch(TouchPhase.Began, 0);
        for (var step = 0f; step <= Steps; step++)
            Touch(TouchPhase.Moved, step / Steps);
        _game.Seconds(0.4f);
        Touch(TouchPhase.Ended, 1);
        _game.Frames(2);

        void Touch(TouchPhase phase, float share)
        {
            // All fingers are set before the frame runs, so the two of a pinch move together.
            foreach (var (id, finger) in fingers.Index())
                _game.Devices.SetFinger(id, phase, Vector2.Lerp(finger.From, finger.To, share));
            _game.Frames();
        }
    }
}

namespace Vantor.Content;

/// <summary>
/// Makes a room a place to work in: its values, its store, the harm it does, and the marks and badge that show how it goes.
/// </summary>
public static class RoomWork
{
    private const float StoreCapacity = 200;
    private const float MarkSize = 40;
    private const float MarkGap = 4;
    private const float BoardWidth = 640;
    private const float BadgeWidth = 176;

    /// <summary>Taller than the board, reaching down over the room's ceiling, so that its type is larger than the employees' names.</summary>
    private const float BadgeHeight = 128;

    private const float GradeFont = 46;
    private const float CountdownFont = 46;

    /// <param name="room">The evaluator on the room's work area.</param>
    public static void Equip(工作评价脚本 room, string creature)
    {
        var (area, values) = (room.Object, RoomValues.Of(creature));
        room.工作增加的Solvyn进度 = values.Energy;
        room.工作偏好列表 = new()
        {
            本能I = values.ChanceOf(工作类型.本能),
            沟通I = values.ChanceOf(工作类型.沟通),
            洞察I = values.ChanceOf(工作类型.洞察),
            压迫I = values.ChanceOf(工作类型.压迫),
        };
        room.独立KEMRA储量脚本 = area.Add(
            new zept独立KEMRA储量脚本 { 关联工作评价脚本 = room, 最大独立KEMRA储量 = StoreCapacity, 自动同步工作评价脚本储量 = false });
        area.Add(new 工作伤害 { 关联的工作评价脚本 = room, 物理伤害 = values.Body, 精神伤害 = values.Mind });

        // Along the roof, clear of the worker's name.
        var board = area.WorldCanvas("工作情况", new(-1, 2.85f), new(BoardWidth, 100), order: 1);
        Marks(room, board);
        area.Add(new 评价ui显示
        {
            关联工作评价脚本 = room,
            评价对象生成父对象 = board.Group("等第").At(Anchor.Center, (BoardWidth - BadgeWidth) / 2, (BadgeHeight - 100) / 2, BadgeWidth, BadgeHeight),
            好评 = Badge("good", 工作等第.优),
            一般 = Badge("fair", 工作等第.中等),
            差 = Badge("poor", 工作等第.差),
        });
    }

    private static void Marks(工作评价脚本 room, SceneObject board)
    {
        var count = room.工作评价最大生成数量;
        var tray = board.Box("评价", Theme.Ground, Skin.Pill)
            .At(Anchor.Left, 0, 0, count * (MarkSize + MarkGap) + 20, MarkSize + 12).Object;
        var sockets = tray.Group("空位").Fill().AsRow(MarkGap, new(12, 0));
        for (var i = 0; i < count; i++)
            sockets.Group("空位").Sized(MarkSize, MarkSize).Box("点", Theme.Line, Skin.Pill).At(Anchor.Center, 0, 0, 12, 12);

        room.生成评价位置的父对象 = tray.Group("标记").Fill().AsRow(MarkGap, new(12, 0));
        room.好评预制体 = Mark("好评", "good");
        room.坏评预制体 = Mark("坏评", "bad");
        room.坏评预制体.Root.Add<坏评标识>();
        board.Add(new ShownWhileBusy { Room = room, Target = tray.Hidden() });
    }

    private static Template Mark(string name, string art) =>
        new(name, mark => mark.Sized(MarkSize, MarkSize).Add(new Image { Sprite = Art.Get($"marks/{art}"), CatchesPointer = false }));

    private static 评价ui显示.评价对象 Badge(string art, string grade)
    {
        var badge = new Template(grade);
        var plate = badge.Root.Sized(BadgeWidth, BadgeHeight).Box("底板", Theme.Raised).Inset(left: 36, top: 4, bottom: 4).Object;
        badge.Root.Picture("徽章", Art.Get($"marks/grade-{art}")).At(Anchor.Left, 0, 0, 72, 72);

        // The first text is the one that counts down.
        plate.Label("", new TextStyle(CountdownFont, Theme.Muted, Bold: true), Anchor.Center).Inset(left: 36, top: 62);
        plate.Label(grade, new TextStyle(GradeFont, Theme.Text, Bold: true), Anchor.Center).Inset(left: 36, bottom: 58);
        return new() { 关联对象 = badge };
    }
}

namespace Vantor.Content;

/// <summary>Keeps the work panel's texts about the open room current, and rings the kind of work that was picked.</summary>
public sealed class WorkBriefing : Component
{
    public 工作ui打开脚本? Orders;
    public Ulkar资料? Catalogue;
    public TextGraphic? Creature, Notes, Energy, Boxes, State;

    /// <summary>Shown until a kind of work is picked.</summary>
    public SceneObject? Prompt;
    public Dictionary<工作类型枚举, Graphic> Rings = [];

    private (UlkarUI关联数据? Room, float Boxes, bool Working, int Cooldown) _shown;

    protected override void LateUpdate()
    {
        if (Orders?.选择的Ulkar is not { 关联工作评价脚本: { } room } open)
            return;

        var picked = Orders.点击工作类型按钮要显示的对象 is { IsActive: true };
        Prompt?.SetActive(!picked);
        foreach (var (type, ring) in Rings)
            ring.Enabled = picked && type == Orders.选择的工作类型;

        var now = (open, room.获取当前KEMRA储量(), room.正在工作中, room.当前冷却时间);
        if (now == _shown)
            return;

        _shown = now;
        var notes = Catalogue?.查找UlkarByName(open.Ulkar名称)?.管理须知列表 ?? [];
        Creature.Show(open.Ulkar名称);
        Notes.Show(string.Join("\n\n", notes.Select(note => note.文本)));
        Energy.Show($"每次 +{room.工作增加的Solvyn进度}");
        Boxes.Show($"KEMRA {_shown.Boxes}");
        // Whoever arrives during a work is sent home when the room starts to cool, and works only if ordered again.
        State.Show(room.正在工作中 ? "工作中，稍后再派" : room.是否在冷却中() ? $"冷却 {room.当前冷却时间} 秒" : "空闲");
    }
}

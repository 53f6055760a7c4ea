/*
 * Applies edits to the catalogue: it renumbers note titles, moves a creature to another level, and
 * links or unlinks its room. A settings change renumbers the titles first and then reads the two
 * request records, which act only while their flag is set. Moves and links leave their outcome in
 * the status text of their record, while an unlink only logs it.
 */
namespace Vantor.Game;

public sealed partial class Ulkar资料
{
    protected override void OnSettingsChanged()
    {
        验证所有标题();
        执行等级调整();
        执行房间关联();
    }

    /// <summary>
    /// An index outside either list adds nothing, because the lookup then yields null.
    /// </summary>
    public void 为选中Ulkar添加管理须知(int 等级索引, int Ulkar索引) =>
        Ulkar等级列表.ElementAtOrDefault(等级索引)?.Ulkar列表.ElementAtOrDefault(Ulkar索引)?.添加管理须知();

    public void 验证所有标题()
    {
        foreach (var creature in Creatures)
            creature.更新管理须知标题();
    }

    public bool 关联Ulkar房间(string 名称, SceneObject? 房间)
    {
        if (查找UlkarByName(名称) is not { } creature)
            return Refuse(out 房间关联器.关联结果信息, $"错误: 找不到Ulkar '{名称}'", $"找不到Ulkar: {名称}");
        if (!房间.IsAlive())
            return Refuse(out 房间关联器.关联结果信息, "错误: 房间对象为空", $"房间对象为空，无法关联Ulkar: {名称}");

        房间关联器.关联结果信息 = $"成功: 将 '{名称}' 关联到房间 '{房间.Name}'";
        Log.Info(房间关联器.关联结果信息);
        // The status is written before the link, and a null room never gets this far; unlinking
        // has its own method.
        SetRoom(creature, 房间);
        return true;
    }

    public bool 取消关联Ulkar房间(string 名称)
    {
        if (查找UlkarByName(名称) is not { } creature)
        {
            Log.Error($"找不到Ulkar: {名称}");
            return false;
        }

        Log.Info($"已取消 '{名称}' 的房间关联");
        SetRoom(creature, null);
        return true;
    }

    /// <summary>
    /// Returns true only when the creature really moved; naming its present level gives a hint in
    /// the status and false, without an error log.
    /// </summary>
    public bool 调整Ulkar等级(string 名称, string 目标等级)
    {
        if (LevelNamed(目标等级) is not { } target)
            return Refuse(out 等级调整器.调整结果信息, $"错误: 找不到等级 '{目标等级}'", $"找不到等级: {目标等级}");
        if (Locate(名称) is not var (level, creature))
            return Refuse(out 等级调整器.调整结果信息, $"错误: 找不到Ulkar '{名称}'", $"找不到Ulkar: {名称}");
        if (level.等级名称 == 目标等级)
        {
            等级调整器.调整结果信息 = $"提示: '{名称}' 已经在 {目标等级} 等级中";
            return false;
        }

        // The same record changes lists, so a selection that refers to it stays valid. Only the
        // target level is sorted: adding B to A, C gives A, B, C.
        level.Ulkar列表.Remove(creature);
        target.Ulkar列表.Add(creature);
        target.Ulkar列表.Sort((a, b) => string.Compare(a.Ulkar名称, b.Ulkar名称, StringComparison.InvariantCulture));
        等级调整器.调整结果信息 = $"成功: 将 '{名称}' 从 {level.等级名称} 移动到 {目标等级}";
        Log.Info(等级调整器.调整结果信息);
        // Buttons follow the order of the levels, so a move makes them out of date.
        生成Ulkar按钮();
        return true;
    }

    private void 执行等级调整()
    {
        var tool = 等级调整器;
        if (!tool.点击调整)
            return;

        if (string.IsNullOrEmpty(tool.Ulkar名称) || string.IsNullOrEmpty(tool.调整后的等级))
            Log.Warning(tool.调整结果信息 = "错误: 请填写完整的Ulkar名称和等级");
        else
            调整Ulkar等级(tool.Ulkar名称, tool.调整后的等级);
        // The flag drops after a refusal as well, so a failed request is not repeated at the next
        // settings change.
        tool.重置调整标志();
    }

    private void 执行房间关联()
    {
        var tool = 房间关联器;
        if (!tool.点击关联)
            return;

        if (string.IsNullOrEmpty(tool.Ulkar名称))
            Log.Warning(tool.关联结果信息 = "错误: 请填写Ulkar名称");
        else if (!tool.房间对象.IsAlive())
            Log.Warning(tool.关联结果信息 = "错误: 请设置要关联的房间对象");
        else
            关联Ulkar房间(tool.Ulkar名称, tool.房间对象);
        tool.重置关联标志();
    }

    private void SetRoom(Ulkar creature, SceneObject? room)
    {
        creature.设置对应房间(room);
        // Compares records, not names, so the dossier is redrawn only when it shows this very
        // creature.
        if (creature == 选择的Ulkar)
            更新UlkarUI显示();
    }

    /// <summary>
    /// Writes the reason straight into the caller's status field and returns false, so a caller can
    /// refuse in one return statement.
    /// </summary>
    private static bool Refuse(out string status, string reason, string error)
    {
        status = reason;
        Log.Error(error);
        return false;
    }
}

/*
 * Gives a slot's card the face parts and hair colour of its employee. 重新加载槽位精灵解析器 is the way in
 * for a seated employee: it restores the parts, then the hair. Parts come from the record if it
 * holds any; otherwise they are drawn at random and saved to it, provided automatic loading is on.
 * Hair goes through the card's own colour component where it has one, and through a keyword search
 * where it has not.
 */
namespace Vantor.Game;

// Dressing a slot's card as its employee.
public sealed partial class 部门管理列表脚本
{
    private static readonly string[] HairKeywords = ["头发", "前发", "后发", "hair", "front", "back", "Hair", "前髪", "後髪"];

    /// <summary>
    /// Made on first use and then kept, so successive draws continue one sequence.
    /// </summary>
    private Random 随机生成器 => field ??= Dice.NewGenerator();

    /// <summary>Takes over the roster's list of face parts.</summary>
    public void 同步精灵解析器设置()
    {
        员工生成脚本引用 = 员工生成脚本引用.OrNull() ?? Scene.Find<员工生成脚本>();
        if (员工生成脚本引用 is null)
        {
            Log.Warning("部门管理列表：未找到员工生成脚本引用，无法同步精灵解析器设置");
        }
        else if (员工生成脚本引用.关键词子对象列表.Count > 0)
        {
            // Copied, so later changes to the roster's list arrive only with another call. An
            // empty roster list leaves this department's own in place.
            关键词子对象列表 = [.. 员工生成脚本引用.关键词子对象列表];
            Log.Info($"部门管理列表：已同步精灵解析器关键词列表，共 {关键词子对象列表.Count} 个关键词");
        }
    }

    public void 重新加载槽位精灵解析器(int 槽位索引)
    {
        // An occupant without a record is passed over and keeps the look the card already has.
        if (SlotAt(槽位索引) is not { 是否被占据: true, 关联的员工信息: { } employee } slot || !slot.生成的员工对象.IsAlive())
            return;

        恢复完整精灵解析器数据(slot.生成的员工对象, employee);
        恢复员工头发颜色(slot.生成的员工对象, employee);
    }

    public void 刷新所有槽位精灵解析器() => ForEachSlot(重新加载槽位精灵解析器);

    public void 加载精灵解析器标签从员工信息(SceneObject 预制体, 员工信息 员工) => 恢复完整精灵解析器数据(预制体, 员工);

    /// <summary>
    /// Saved data wins even when automatic loading is off. With no saved data and loading off, the
    /// card keeps the prefab's look.
    /// </summary>
    public void 恢复完整精灵解析器数据(SceneObject 预制体, 员工信息 员工)
    {
        var parts = 预制体.Resolvers();
        if (parts.Count == 0)
        {
            Log.Info($"员工 {员工.员工名称} 的预制体中没有找到精灵解析器");
        }
        else if (员工.保存的所有精灵解析器数据.Count > 0)
        {
            Log.Info($"员工 {员工.员工名称} 使用保存的精灵解析器数据，共 {员工.保存的所有精灵解析器数据.Count} 条");
            // FindAll does the dressing as well as the filtering: WearSaved runs on each part, and
            // the parts for which it returns true are counted as restored.
            var restored = parts.FindAll(part => part.WearSaved(员工));
            foreach (var part in restored)
                Log.Info($"恢复精灵解析器: {part.Name} -> 分类:{part.Category}, 标签:{part.Label}");
            Log.Info($"部门管理列表：员工 {员工.员工名称} 恢复了 {restored.Count} 个精灵解析器设置");
        }
        else if (自动加载精灵解析器标签)
        {
            Log.Info($"员工 {员工.员工名称} 没有保存的精灵解析器数据，进行随机设置");
            为预制体随机设置精灵解析器并保存(预制体, 员工);
        }
    }

    /// <summary>Draws a label for every part that has some to choose from, and returns those parts.</summary>
    public List<SpriteResolver> 为预制体随机设置精灵解析器(SceneObject 预制体) =>
        预制体.Resolvers().FindAll(part => part.WearRandom(随机生成器) is not null);

    /// <summary>
    /// Saving each drawn label lets later cards of the same employee take the saved branch instead
    /// of drawing again.
    /// </summary>
    public void 为预制体随机设置精灵解析器并保存(SceneObject 预制体, 员工信息 员工)
    {
        var drawn = 为预制体随机设置精灵解析器(预制体);
        foreach (var part in drawn)
        {
            part.SaveTo(员工);
            Log.Info($"员工 {员工.员工名称} 的 {part.Name} 随机标签为: {part.Label}");
        }

        Log.Info($"为员工 {员工.员工名称} 随机设置了 {drawn.Count} 个精灵解析器标签并保存");
    }

    /// <summary>A slot's card wears the front colour on all its hair.</summary>
    public static void 恢复员工头发颜色(SceneObject 预制体, 员工信息 员工)
    {
        Log.Info($"员工 {员工.员工名称} 使用保存的头发颜色: {员工.保存的头发颜色数据.前发颜色}");
        应用头发颜色到预制体(预制体, 员工.保存的头发颜色数据.前发颜色);
    }

    public static void 应用头发颜色到预制体(SceneObject 预制体, Color 头发颜色)
    {
        if (预制体.Get<zept员工头发颜色调整>() is { } hair)
        {
            // Both arguments get the same colour, so the card shows no difference between front
            // and back hair.
            hair.Dye(头发颜色, 头发颜色);
            Log.Info($"通过头发颜色调整脚本应用头发颜色: {头发颜色}");
            return;
        }

        var painted = 0;
        // The search does not stop at the first hit, since front and back hair can be separate
        // parts. The count is of keywords that led to a painted sprite, so a part reached through
        // two keywords counts twice.
        foreach (var keyword in HairKeywords)
        {
            if (查找关键词子对象(预制体, keyword) is not { } part || part.Tint(头发颜色) is not { } sprite)
                continue;

            painted++;
            Log.InfoIf(sprite.Object == part, $"直接设置头发颜色: {keyword} -> {头发颜色}");
        }

        if (painted == 0)
            Log.Warning("未找到头发部位，无法应用头发颜色");
        else
            Log.Info($"应用头发颜色完成，共设置 {painted} 个头发部位");
    }

    public static SceneObject? 查找关键词子对象(SceneObject 父对象, string 关键词) => 父对象.FindPart(关键词);
}

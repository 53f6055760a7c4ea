/*
 * Gives a new figure the look its record holds. Dress sets the body's sprites, then the keyword
 * parts, the hair colour, the equipment and the name text. Sprites come from one of two save
 * forms: the full resolver data if there is any, or else the older labels stored by keyword. Where
 * nothing is saved, the template's own sprites and hair colour stay.
 */
namespace Vantor.Game;

public sealed partial class 部门员工生成器
{
    private static readonly string[] HairKeywords = ["前发", "后发", "头发", "hair", "Hair"];

    public SceneObject? 查找关键词子对象(SceneObject? 父对象, string? 关键词) => 父对象.OrNull()?.FindPart(关键词);

    public void 应用Vantor公司员工2D精灵解析器数据(SceneObject figure, 员工信息 员工)
    {
        if (BodyOf(figure) is not { } body)
        {
            Log.Warning($"员工 {员工.员工名称} 的预制体中没有找到关键词为 '{Vantor公司员工2D关键词}' 的子对象");
            return;
        }

        var parts = body.Resolvers();
        if (parts.Count == 0)
        {
            Log.Info($"员工 {员工.员工名称} 的Vantor公司员工2D子对象下没有找到精灵解析器");
        }
        else if (员工.保存的所有精灵解析器数据.Count > 0)
        {
            // The predicate does the restoring, and Count visits each part. A call that stops at
            // the first hit, such as Any, would leave the rest undressed.
            var restored = parts.Count(part => Restore(part, 员工, "Vantor公司员工2D子对象"));
            Log.Info($"已恢复员工 {员工.员工名称} 的Vantor公司员工2D子对象下的 {restored} 个精灵解析器");
        }
        else if (员工.保存的精灵标签.Count > 0)
        {
            foreach (var part in parts)
            {
                // The first keyword in list order wins that is in the part's name and has a saved
                // label the part offers. For a part named 头发_1, 身体 and 眼睛 are passed over and 头发
                // is tried; with no match the part is left alone.
                if (关键词子对象列表.Find(keyword => part.Name.Contains(keyword) && HasOldLabel(part, 员工, keyword)) is { } keyword)
                    WearOldLabel(part, 员工, keyword, part.Name);
            }
        }
        else
        {
            Log.Info($"员工 {员工.员工名称} 没有保存的精灵解析器数据，将使用预制体默认设置");
        }
    }

    /// <summary>
    /// Searches the whole figure, so it also reaches parts outside the body child. A part already
    /// set by the body pass is simply set again from the same record.
    /// </summary>
    public void 应用关键词子对象精灵解析器数据(SceneObject figure, 员工信息 员工)
    {
        foreach (var keyword in 关键词子对象列表)
        {
            if (figure.Part(keyword) is not { } part)
                continue;

            // Any full data rules out the old labels for this employee, even for a part that
            // Restore finds nothing for.
            if (员工.保存的所有精灵解析器数据.Count > 0)
                Restore(part, 员工, "关键字子对象");
            else if (HasOldLabel(part, 员工, keyword))
                WearOldLabel(part, 员工, keyword, keyword);
        }
    }

    /// <summary>
    /// Goes through all resolvers of the figure, without keywords and without falling back on old
    /// labels.
    /// </summary>
    public void 应用精灵解析器数据(SceneObject figure, 员工信息 员工)
    {
        foreach (var part in figure.Resolvers())
            part.WearSaved(员工);
        Log.Info($"已恢复员工 {员工.员工名称} 的精灵解析器数据");
    }

    public void 应用头发颜色(SceneObject figure, 员工信息 员工)
    {
        // An adjuster under the body is preferred; the whole figure is searched only if there is
        // no body or none in it. Inactive objects count as well.
        var hair = BodyOf(figure)?.GetInChildren<zept员工头发颜色调整>(includeInactive: true)
            ?? figure.GetInChildren<zept员工头发颜色调整>(includeInactive: true);
        if (hair is not null)
            应用头发颜色到脚本(hair, 员工);
        else if (员工.保存的头发颜色数据.是否有保存数据())
            PaintHairDirectly(figure, 员工);
    }

    public void 应用头发颜色到脚本(zept员工头发颜色调整 hair, 员工信息 员工)
    {
        var saved = 员工.保存的头发颜色数据;
        // Leaving here also leaves the record's link to the adjuster as it was, since the link is
        // set only after dyeing.
        if (!saved.是否有保存数据())
        {
            Log.Info($"员工 {员工.员工名称} 没有保存的头发颜色数据，使用预制体默认颜色");
            return;
        }

        hair.Dye(saved.前发颜色, saved.后发颜色);
        员工.关联的头发颜色调整脚本 = hair;
        Log.Info($"已应用员工 {员工.员工名称} 的头发颜色: 前发={saved.前发颜色}, 后发={saved.后发颜色}");
    }

    public void 应用装备效果(SceneObject figure, 员工信息 员工)
    {
        // A template without the body child still shows its equipment, looked up from the figure's
        // root.
        var body = BodyOf(figure) ?? figure;
        body.ShowArmour(员工.装备的QVA防具);
        body.ShowWeapon(员工.装备的QVA武器);
    }

    /// <summary>
    /// Writes to the first text found; a figure without one is left as it is.
    /// </summary>
    public void 设置员工显示文本(SceneObject figure, 员工信息 员工) => figure.GetInChildren<TextGraphic>()?.Text = 员工.员工名称;

    private void Dress(SceneObject figure, 员工信息 employee)
    {
        应用Vantor公司员工2D精灵解析器数据(figure, employee);
        应用关键词子对象精灵解析器数据(figure, employee);
        应用头发颜色(figure, employee);
        应用装备效果(figure, employee);
        设置员工显示文本(figure, employee);
    }

    private SceneObject? BodyOf(SceneObject figure) => 查找关键词子对象(figure, Vantor公司员工2D关键词);

    private void PaintHairDirectly(SceneObject figure, 员工信息 employee)
    {
        // The loop does not stop at a hit, so several parts can be coloured. A part found by two
        // keywords just gets the same colour twice.
        foreach (var keyword in HairKeywords)
        {
            if (查找关键词子对象(figure, keyword)?.Get<SpriteView>() is not { } hair)
                continue;

            hair.Color = employee.保存的头发颜色数据.前发颜色;
            Log.Info($"直接为员工 {employee.员工名称} 的 {hair.Name} 设置头发颜色: {hair.Color}");
        }
    }

    /// <param name="kind">What the log calls the part.</param>
    private static bool Restore(SpriteResolver part, 员工信息 employee, string kind)
    {
        // The result feeds the body pass's count, and the log speaks only of parts that were
        // really restored.
        var restored = part.WearSaved(employee);
        Log.InfoIf(restored, $"已恢复员工 {employee.员工名称} 的{kind} {part.Name} 的精灵解析器: 分类={part.Category}, 标签={part.Label}");
        return restored;
    }

    /// <summary>Older saves hold a label for each keyword, and no category.</summary>
    private static bool HasOldLabel(SpriteResolver part, 员工信息 employee, string keyword) =>
        employee.保存的精灵标签.TryGetValue(keyword, out var label) && part.Choices().Contains(label);

    private static void WearOldLabel(SpriteResolver part, 员工信息 employee, string keyword, string partName)
    {
        // Call only after HasOldLabel has returned true: the indexer throws for a keyword without
        // a saved label.
        part.WearLabel(employee.保存的精灵标签[keyword]);
        Log.Info($"从旧标签数据恢复员工 {employee.员工名称} 的 {partName} 标签: {part.Label}");
    }
}

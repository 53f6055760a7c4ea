/*
 * Gives a card its employee's appearance in a fixed order: face parts, then armour, weapon and
 * hair colour. The face comes from saved resolver data if the employee has some; otherwise kept
 * labels are reused, the others drawn at random, and the outcome is written back to the employee.
 * A card without resolvers is left as it is.
 */
namespace Vantor.Game;

// Dressing a card as its employee.
public sealed partial class 员工生成脚本
{
    private static readonly string[] HairKeywords = ["头发", "前发", "后发", "hair", "front", "back", "Hair"];

    private Random 随机生成器 => field ??= Dice.NewGenerator();

    private void 初始化预制体精灵解析器(SceneObject card, 员工信息 employee)
    {
        var parts = card.Resolvers();
        if (parts.Count == 0)
        {
            Log.Info($"员工 {employee.员工名称} 的预制体中没有找到精灵解析器");
            return;
        }

        if (employee.保存的所有精灵解析器数据.Count > 0)
            RestoreFace(parts, employee);
        else
            SettleFace(card, employee);

        if (card.ShowArmour(employee.装备的QVA防具))
            Log.Info($"员工装备防具 {employee.装备的QVA防具}，切换到分类 {employee.装备的QVA防具}");
        if (card.ShowWeapon(employee.装备的QVA武器))
            Log.Info($"员工装备武器 {employee.装备的QVA武器}，切换到分类 {employee.装备的QVA武器}");
        // The mixed colour is tested first, so it wins when the employee has saved colour data as
        // well.
        if (employee.保存的头发颜色数据.是否来自发型调和脚本)
            ShowMixedHair(card, employee);
        else if (employee.保存的头发颜色数据.是否有保存数据())
            部门管理列表脚本.恢复员工头发颜色(card, employee);
    }

    private static void RestoreFace(List<SpriteResolver> parts, 员工信息 employee)
    {
        // WearSaved is called for its effect as well as its answer: FindAll runs it on each part
        // and keeps those that return true, so the count leaves out the rest.
        var restored = parts.FindAll(part => part.WearSaved(employee));
        foreach (var part in restored)
            Log.Info($"恢复员工 {employee.员工名称} 的 {part.Name}: 分类={part.Category}, 标签={part.Label}");
        Log.Info($"员工 {employee.员工名称} 恢复了 {restored.Count} 个精灵解析器设置");
    }

    /// <summary>For a look that has not been captured yet: keeps the face that was hired, draws the rest, and records it all.</summary>
    private void SettleFace(SceneObject card, 员工信息 employee)
    {
        foreach (var keyword in 关键词子对象列表)
        {
            if (card.Part(keyword) is not { } part)
                continue;

            // A kept label counts only while the part still offers it. Otherwise the draw below
            // replaces it; if nothing is drawn, the old entry stays.
            if (employee.保存的精灵标签.TryGetValue(keyword, out var kept) && part.Choices().Contains(kept))
            {
                part.WearLabel(kept);
                part.SaveTo(employee);
            }
            else if (part.WearRandom(随机生成器) is { } drawn)
            {
                employee.保存的精灵标签[keyword] = drawn;
                part.SaveTo(employee);
                Log.Info($"员工 {employee.员工名称} 的 {keyword} 子对象随机标签为: {drawn}");
            }
        }
    }

    private static void ShowMixedHair(SceneObject card, 员工信息 employee)
    {
        var colour = employee.保存的头发颜色数据.前发颜色;
        Log.Info($"为新招募员工 {employee.员工名称} 应用生成的员工预制体的发型颜色: {colour}");
        if (card.Get<zept员工头发颜色调整>() is { } hair)
        {
            hair.Dye(colour, colour);
            employee.关联的头发颜色调整脚本 = hair;
            return;
        }

        // Reached only when the card has no colour component. Keywords that match no part are
        // skipped.
        foreach (var keyword in HairKeywords)
            card.FindPart(keyword)?.Tint(colour);
    }
}

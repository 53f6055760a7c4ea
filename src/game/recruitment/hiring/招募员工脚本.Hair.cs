/*
 * Colours the front and back hair of employee figures and candidate cards. A figure is first
 * linked to its zept员工头发颜色调整 component and hair objects, then ColourHair picks the colours by a
 * fixed priority. Random draws go through DrawHair, which writes the employee's record and then
 * tints the object. Objects without the component are tinted directly, through children found by
 * keyword. The field 生成的员工预制体的发型颜色 is shared with the custom hire, which sets it.
 */
namespace Vantor.Game;

// The hair colours of figures and candidate cards.
public sealed partial class 招募员工脚本
{
    /// <summary>
    /// Used only for figures without the hair component. The order does not matter, since the loop
    /// tries the whole list, and a part matched twice just gets the same colour again.
    /// </summary>
    private static readonly string[] HairKeywords = ["头发", "前发", "后发", "hair", "front", "back", "Hair", "FrontHair", "BackHair"];

    /// <summary>Makes sure that the figure has a hair component that knows both hair objects, and colours it.</summary>
    public void 自动关联头发颜色调整脚本(员工信息 员工, SceneObject? 员工人物预制体对象)
    {
        if (员工人物预制体对象.OrNull() is not { } figure)
            return;

        // Logged before GetOrAdd, because afterwards the component exists in either case and the
        // test could no longer tell a new one from an old one.
        Log.InfoIf(figure.Get<zept员工头发颜色调整>() is null, $"为员工 {员工.员工名称} 添加了头发颜色调整脚本");
        var hair = 员工.关联的头发颜色调整脚本 = figure.GetOrAdd<zept员工头发颜色调整>();
        // A link that is already set and usable wins over the search, so hair objects assigned by
        // hand stay as they are.
        hair.前发对象 = hair.前发对象.OrNull() ?? FindHair(员工, figure, "前发", "FrontHair", "front");
        hair.后发对象 = hair.后发对象.OrNull() ?? FindHair(员工, figure, "后发", "BackHair", "back");
        ColourHair(员工, hair);
    }

    public void 随机化员工预制体头发颜色(SceneObject? 员工预制体对象, 员工信息 员工)
    {
        var drawn = DrawHair(员工预制体对象, 员工);
        Log.Info($"员工 {员工.员工名称} 的头发颜色已随机化 - 前发: {drawn.前发颜色}, 后发: {drawn.后发颜色}");
    }

    public void 应用头发颜色到预制体(SceneObject? 预制体对象, Color 前发颜色, Color 后发颜色)
    {
        if (!预制体对象.IsAlive())
            return;

        if (预制体对象.Get<zept员工头发颜色调整>() is { } hair)
        {
            hair.Dye(前发颜色, 后发颜色);
            Log.Info($"通过头发颜色脚本应用了颜色到 {预制体对象.Name}");
        }
        else
        {
            应用颜色到子对象(查找关键词子对象(预制体对象, 前发关键词), 前发颜色);
            应用颜色到子对象(查找关键词子对象(预制体对象, 后发关键词), 后发颜色);
        }
    }

    /// <summary>
    /// Accepts null so that callers can pass a search result straight in. When nothing can be
    /// tinted, it does nothing and logs nothing.
    /// </summary>
    public static void 应用颜色到子对象(SceneObject? 目标对象, Color 颜色)
    {
        if (目标对象?.Tint(颜色) is { } sprite)
            Log.Info($"应用颜色到{(sprite.Object == 目标对象 ? "" : "子对象")} {sprite.Name}: {颜色}");
    }

    /// <summary>Gives all the hair of an employee's figure one colour.</summary>
    public static void 同步头发颜色到员工预制体(员工信息? 员工, Color 头发颜色)
    {
        if (员工 is null)
            return;

        if (员工.对应的员工预制体.OrNull() is not { } figure)
        {
            Log.Warning($"员工 {员工.员工名称} 的预制体对象为空，无法同步头发颜色");
            return;
        }

        Log.Info($"开始同步员工 {员工.员工名称} 的头发颜色: {头发颜色}");
        // The component route also writes the colour to the record through DyeAndKeep. The keyword
        // loop below tints sprites and leaves the record as it is.
        if (figure.Get<zept员工头发颜色调整>() is { } hair)
        {
            员工.关联的头发颜色调整脚本 = hair;
            DyeAndKeep(员工, hair, 头发颜色);
            Log.Info($"通过 zept员工头发颜色调整 组件为员工 {员工.员工名称} 设置了头发颜色");
            return;
        }

        foreach (var keyword in HairKeywords)
        {
            if (figure.FindPart(keyword) is { } part && part.Tint(头发颜色) is { } sprite)
                Log.Info($"为员工 {员工.员工名称} 的子对象 {part.Name} {(sprite.Object == part ? "" : "的子级")}设置了头发颜色: {头发颜色}");
        }
    }

    public static Color 获取随机颜色() => new(Dice.Value(), Dice.Value(), Dice.Value());

    /// <summary>
    /// Without a living wearer the apply step returns at once, and the drawn colours are still
    /// handed back.
    /// </summary>
    private 头发颜色保存数据结构 DrawHair(SceneObject? wearer, 员工信息 employee)
    {
        var colours = employee.保存的头发颜色数据;
        (colours.前发颜色, colours.后发颜色) = (获取随机颜色(), 获取随机颜色());
        colours.是否随机前发 = colours.是否随机后发 = employee.是否随机头发颜色 = true;
        应用头发颜色到预制体(wearer, colours.前发颜色, colours.后发颜色);
        return colours;
    }

    /// <summary>
    /// The first match wins: saved colours, then the colour of the last custom hire, then a random
    /// draw, then the component's own colours. White stands for "no custom colour yet", so a mix
    /// close to white falls through to the later choices.
    /// </summary>
    private void ColourHair(员工信息 employee, zept员工头发颜色调整 hair)
    {
        var saved = employee.保存的头发颜色数据;
        if (saved.是否有保存数据())
        {
            hair.Dye(saved.前发颜色, saved.后发颜色);
            Log.Info($"为员工 {employee.员工名称} 恢复了{(saved.是否来自发型调和脚本 ? "来自发型调和脚本" : "保存")}的头发颜色");
        }
        else if (!生成的员工预制体的发型颜色.IsCloseTo(Color.White))
        {
            DyeAndKeep(employee, hair, 生成的员工预制体的发型颜色);
            Log.Info($"为员工 {employee.员工名称} 应用了生成的员工预制体的发型颜色: {生成的员工预制体的发型颜色}");
        }
        else if (employee.是否随机头发颜色)
        {
            hair.是否随机前发颜色 = hair.是否随机后发颜色 = true;
            hair.RandomizeColors();
            employee.保存头发颜色数据();
            Log.Info($"为员工 {employee.员工名称} 随机生成了头发颜色");
        }
        else
        {
            hair.ApplyColors();
        }
    }

    /// <summary>
    /// Changes figure and record together, with one colour for front and back, so that the two
    /// agree.
    /// </summary>
    private static void DyeAndKeep(员工信息 employee, zept员工头发颜色调整 hair, Color colour)
    {
        hair.Dye(colour, colour);
        employee.保存的头发颜色数据.前发颜色 = employee.保存的头发颜色数据.后发颜色 = colour;
    }

    private static SceneObject? FindHair(员工信息 employee, SceneObject figure, string name, string englishName, string side)
    {
        // Goes from strict to loose. For the front it tries 前发, FrontHair and hair_front as names,
        // then names containing 前发, then front. The loose words come last because they can also
        // match parts that are not hair.
        var found = 查找子对象ByName(figure, name) ?? 查找子对象ByName(figure, englishName) ?? 查找子对象ByName(figure, $"hair_{side}")
            ?? 查找子对象包含关键词(figure, name) ?? 查找子对象包含关键词(figure, side);
        Log.InfoIf(found is not null, $"自动为员工 {employee.员工名称} 关联了{name}对象: {found?.Name}");
        return found;
    }
}

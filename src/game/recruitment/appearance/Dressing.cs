namespace Vantor.Game;

/// <summary>The steps that figures, cards and previews share when they are dressed as an employee.</summary>
public static class Dressing
{
    extension(SceneObject figure)
    {
        /// <summary>The first object of the tree whose name contains the keyword; none for an empty keyword.</summary>
        public SceneObject? FindPart(string? keyword) => string.IsNullOrEmpty(keyword) ? null : figure.FindContaining(keyword);

        public List<SpriteResolver> Resolvers() => figure.GetAllInChildren<SpriteResolver>(includeInactive: true);

        /// <summary>Colours the object's own sprite, or else the first active one below it, and returns that sprite.</summary>
        public SpriteView? Tint(Color color)
        {
            var sprite = figure.GetInChildren<SpriteView>();
            sprite?.Color = color;
            return sprite;
        }

        /// <summary>Moves the body to the category named like the armour, where the library has one.</summary>
        public bool ShowArmour(string? armour) => SwitchCategory(figure.FindPart("身体"), armour);

        /// <summary>Moves the weapon, or else the arm, to the category named like the weapon, where the library has one.</summary>
        public bool ShowWeapon(string? weapon) => SwitchCategory(figure.FindPart("武器") ?? figure.FindPart("手臂"), weapon);
    }

    extension(SpriteResolver part)
    {
        public void WearLabel(string label) => part.Wear(part.Category, label);

        /// <summary>Draws a label of the present category and returns it; none when there is nothing to draw from.</summary>
        public string? WearRandom(Random random)
        {
            if (part.Choices() is not { Count: > 0 } labels)
                return null;

            var label = labels[random.Next(labels.Count)];
            part.WearLabel(label);
            return label;
        }

        /// <summary>Puts on what the employee's record holds under the part's name. False when it holds nothing usable.</summary>
        public bool WearSaved(员工信息 employee)
        {
            if (employee.保存的所有精灵解析器数据.GetValueOrDefault(part.Name) is not { 分类.Length: > 0, 标签.Length: > 0 } saved)
                return false;

            part.Wear(saved.分类, saved.标签);
            return true;
        }

        /// <summary>
        /// Writes what the part wears into the employee's record, under the part's name. A record among <paramref name="before"/>
        /// that says the same is kept rather than made again, since every autosave captures the whole staff.
        /// </summary>
        public void SaveTo(员工信息 employee, Dictionary<string, 精灵解析器保存数据>? before = null)
        {
            if (before?.GetValueOrDefault(part.Name) is { } kept
                && kept.子对象名称 == part.Name && kept.分类 == part.Category && kept.标签 == part.Label
                && !string.IsNullOrEmpty(kept.分类) && !string.IsNullOrEmpty(kept.标签))
                employee.保存的所有精灵解析器数据[part.Name] = kept;
            else if (part.Capture() is { } look)
                employee.保存的所有精灵解析器数据[part.Name] = look;
        }
    }

    private static bool SwitchCategory(SceneObject? part, string? category)
    {
        if (string.IsNullOrEmpty(category) || part?.Get<SpriteResolver>() is not { Library: { } library } resolver)
            return false;
        if (!library.Categories.Contains(category))
            return false;

        resolver.Wear(category, resolver.Label);
        return true;
    }
}

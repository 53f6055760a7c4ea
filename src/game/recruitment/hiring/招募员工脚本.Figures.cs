namespace Vantor.Game;

// Each hire's figure in the world, and the faces of figures and candidate cards.
public sealed partial class 招募员工脚本
{
    /// <summary>Makes a figure for every hire who has none, and then clears away the figures that belong to nobody.</summary>
    public void 即时检测并生成员工人物()
    {
        if (关联员工人物预制体 is null || !员工人物父对象.IsAlive())
            return;

        var madeAny = false;
        foreach (var employee in 已经招募的员工列表)
        {
            if (employee.对应的员工预制体.IsAlive())
                continue;

            MakeFigure(employee, 关联员工人物预制体, 员工人物父对象);
            madeAny = true;
        }

        if (madeAny)
            DestroyOrphans(员工人物父对象);
    }

    /// <summary>Gives a figure the face that the record keeps, and draws whatever the record lacks.</summary>
    public void 恢复或随机化员工精灵标签(员工信息 员工, SceneObject? 员工预制体对象)
    {
        if (!员工预制体对象.IsAlive())
            return;

        foreach (var keyword in 关键词子对象列表)
        {
            if (员工预制体对象.Part(keyword) is not { } part)
                continue;

            if (员工.保存的精灵标签.TryGetValue(keyword, out var kept) && part.Choices().Contains(kept))
            {
                part.WearLabel(kept);
                Log.Info($"员工 {员工.员工名称} 的 {keyword} 子对象恢复标签为: {kept}");
            }
            else
            {
                DrawLabel(员工, keyword, part, kept is null ? "子对象随机标签为" : "子对象保存标签不存在，重新随机为");
            }
        }

        if (随机头发颜色 && !员工.保存的头发颜色数据.是否有保存数据())
        {
            DrawHair(员工预制体对象, 员工);
            Log.Info($"员工 {员工.员工名称} 在恢复时随机生成了头发颜色");
        }
    }

    /// <summary>Draws a whole new look on a candidate's card, and keeps it in the record.</summary>
    public void 随机化员工预制体精灵解析器标签(SceneObject? 员工预制体对象, 员工信息 员工)
    {
        if (!员工预制体对象.IsAlive())
            return;

        员工.保存的精灵标签.Clear();
        foreach (var keyword in 关键词子对象列表)
        {
            if (员工预制体对象.Part(keyword) is { } part)
                DrawLabel(员工, keyword, part, "子对象随机标签为");
        }

        if (随机头发颜色)
            随机化员工预制体头发颜色(员工预制体对象, 员工);
    }

    public string? 获取随机标签(IReadOnlyList<string>? 标签列表) => 标签列表 is { Count: > 0 } ? 标签列表[随机生成器.Next(标签列表.Count)] : null;

    public static SceneObject? 查找关键词子对象(SceneObject 父对象, string 关键词) => 父对象.FindPart(关键词);

    /// <summary>A direct child of that name, or else the first object of the tree that has it.</summary>
    public static SceneObject? 查找子对象ByName(SceneObject 父对象, string 名称) =>
        父对象.Child(名称) ?? 父对象.Tree().FirstOrDefault(found => found.Name == 名称);

    public static SceneObject? 查找子对象包含关键词(SceneObject 父对象, string 关键词) => 父对象.FindContaining(关键词);

    private void MakeFigure(员工信息 employee, Template template, SceneObject parent)
    {
        var figure = employee.对应的员工预制体 = template.Instantiate(parent, parent.Position);
        figure.Name = ObjectName(employee);
        figure.EnsureRect().Size = Vector2.One;
        figure.GetOrAdd<Billboarding>();
        恢复或随机化员工精灵标签(employee, figure);
        自动关联头发颜色调整脚本(employee, figure);
        Log.Info($"为员工 {employee.员工名称} 生成了人物预制体，名称：{figure.Name}");
    }

    private void DestroyOrphans(SceneObject parent)
    {
        foreach (var orphan in parent.Children.Except(已经招募的员工列表.Select(static employee => employee.对应的员工预制体)))
            orphan?.Destroy();
    }

    private void DrawLabel(员工信息 employee, string keyword, SpriteResolver part, string outcome)
    {
        if (获取随机标签(part.Choices()) is not { } label)
            return;

        part.WearLabel(label);
        employee.保存的精灵标签[keyword] = label;
        Log.Info($"员工 {employee.员工名称} 的 {keyword} {outcome}: {label}");
    }
}

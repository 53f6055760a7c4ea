namespace Vantor.Game;

// Moves sprite labels and hair colours between the records and their figures.
public sealed partial class 员工管理脚本
{
    /// <summary>The body parts whose labels are drawn at random and remembered.</summary>
    public List<string> 关键词子对象列表 = ["身体", "眼睛", "头发"];

    /// <summary>Whether parts that have no saved label get a random one at the start.</summary>
    public bool 游戏开始随机标签 = true;

    private readonly List<SpriteResolver> _parts = [];

    /// <summary>An employee's looks as they were before a capture, so that those that did not change keep their records.</summary>
    private readonly Dictionary<string, 精灵解析器保存数据> _lastLooks = [];

    private Random 随机生成器 => field ??= Dice.NewGenerator();

    public void 为员工随机标签(员工信息? 员工)
    {
        if (员工 is null)
            return;

        初始化员工精灵解析器随机标签(员工);
        Log.Info($"已为员工 {员工.员工名称} 重新随机标签");
    }

    public void 为所有员工随机标签()
    {
        拥有的员工列表.ForEach(初始化员工精灵解析器随机标签);
        Log.Info("已为所有员工重新随机标签");
    }

    public void 为所有员工保存所有精灵解析器数据()
    {
        var dressed = DressedEmployees();
        dressed.ForEach(为单个员工保存所有精灵解析器数据);
        Log.Info($"已为所有员工保存精灵解析器数据，共 {dressed.Count} 名员工");
    }

    public void 为单个员工保存所有精灵解析器数据(员工信息? 员工)
    {
        if (员工?.对应的员工预制体.OrNull() is not { } figure)
        {
            Log.Warning("员工或员工预制体为空，无法保存精灵解析器数据");
            return;
        }

        var saved = 员工.保存的所有精灵解析器数据;
        _lastLooks.Clear();
        foreach (var (name, look) in saved)
            _lastLooks[name] = look;
        saved.Clear();
        if (!CollectParts(员工, figure))
            return;

        foreach (var part in _parts)
            part.SaveTo(员工, _lastLooks);
        Log.Info($"已为员工 {员工.员工名称} 保存了 {saved.Count} 个精灵解析器数据");
    }

    /// <summary>Captures the figure's sprites and asks for a save, which is merged with the others of this half second.</summary>
    public void 更新员工精灵解析器保存数据(员工信息? 员工)
    {
        为单个员工保存所有精灵解析器数据(员工);
        SaveSoon();
    }

    public void 恢复所有员工精灵解析器数据()
    {
        DressedEmployees().ForEach(恢复单个员工精灵解析器数据);
        Log.Info("已恢复所有员工的精灵解析器数据");
    }

    public void 恢复单个员工精灵解析器数据(员工信息? 员工)
    {
        if (员工?.对应的员工预制体.OrNull() is not { } figure)
            Log.Warning("员工或员工预制体为空，无法恢复精灵解析器数据");
        else if (员工.保存的所有精灵解析器数据.Count == 0)
            Log.Info($"员工 {员工.员工名称} 没有保存的精灵解析器数据");
        else if (CollectParts(员工, figure))
            RestoreParts(员工);
    }

    public void 保存员工头发颜色数据(员工信息? 员工)
    {
        if (员工?.CaptureHairColors() == true)
            Log.Info($"已保存员工 {员工.员工名称} 的头发颜色: 前发={员工.获取前发颜色()}, 后发={员工.获取后发颜色()}");
        if (启用自动存档)
            自动保存存档();
    }

    public void 保存所有员工头发颜色数据()
    {
        拥有的员工列表.ForEach(static employee => employee.CaptureHairColors());
        if (启用自动存档)
            自动保存存档();
        Log.Info("已保存所有员工的头发颜色数据");
    }

    public void 恢复员工头发颜色数据(员工信息? 员工)
    {
        if (员工?.关联的头发颜色调整脚本.OrNull() is not { } hair || !员工.保存的头发颜色数据.是否有保存数据())
            return;

        hair.Dye(员工.保存的头发颜色数据.前发颜色, 员工.保存的头发颜色数据.后发颜色);
        Log.Info($"已恢复员工 {员工.员工名称} 的头发颜色: 前发={hair.前发对象颜色}, 后发={hair.后发对象颜色}");
    }

    public void 恢复所有员工头发颜色数据()
    {
        拥有的员工列表.ForEach(恢复员工头发颜色数据);
        Log.Info("已恢复所有员工的头发颜色数据");
    }

    private void 初始化所有员工精灵解析器随机标签()
    {
        if (游戏开始随机标签)
            拥有的员工列表.ForEach(初始化员工精灵解析器随机标签);
    }

    /// <summary>Only parts without a saved label are drawn; a saved label is neither replaced nor applied.</summary>
    private void 初始化员工精灵解析器随机标签(员工信息 员工)
    {
        foreach (var keyword in 关键词子对象列表)
        {
            if (员工.保存的精灵标签.ContainsKey(keyword) || 员工.对应的员工预制体.OrNull()?.Part(keyword) is not { } part)
                continue;
            if (获取随机标签(part.Choices()) is not { } label)
                continue;

            part.WearLabel(label);
            员工.保存的精灵标签[keyword] = label;
            Log.Info($"员工 {员工.员工名称} 的 {keyword} 子对象随机标签为: {label}");
        }
    }

    // Records just loaded have no figures yet; recruitment dresses those from the records once it makes them.
    private List<员工信息> DressedEmployees() => 拥有的员工列表.FindAll(static employee => employee.对应的员工预制体.IsAlive());

    private string? 获取随机标签(IReadOnlyList<string> labels) => labels.Count > 0 ? labels[随机生成器.Next(labels.Count)] : null;

    private bool CollectParts(员工信息 employee, SceneObject figure)
    {
        _parts.Clear();
        figure.CollectInChildren(_parts, includeInactive: true);
        Log.InfoIf(_parts.Count == 0, $"员工 {employee.员工名称} 的预制体中没有精灵解析器");
        return _parts.Count > 0;
    }

    private void RestoreParts(员工信息 employee)
    {
        var restored = _parts.FindAll(part => part.WearSaved(employee));
        foreach (var part in restored)
            Log.Info($"已恢复员工 {employee.员工名称} 的子对象 {part.Name} 的精灵解析器设置: 分类={part.Category}, 标签={part.Label}");
        Log.Info($"已为员工 {employee.员工名称} 恢复了 {restored.Count} 个精灵解析器数据");
    }
}

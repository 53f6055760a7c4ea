namespace Vantor.Game;

public sealed partial class 员工信息
{
    /// <summary>Game seconds for which a found body part is trusted.</summary>
    private const float 缓存有效期 = 1;

    /// <summary>The body part is the first object of the figure whose name contains this.</summary>
    public string 关键词子对象名称 = "身体";

    /// <summary>The body part's resolver, linked on first use.</summary>
    public SpriteResolver? 关联精灵解析器;

    /// <summary>The sprite category of the plain body.</summary>
    public string 原来的分类 = "身体";

    /// <summary>The sprite category of the armoured body.</summary>
    public string 有装备的分类 = "QVA防具";

    /// <summary>The body label that is put back when the armour comes off.</summary>
    public string 当前精灵解析器分类标签 = "";
    public string 保存的原来分类 = "";
    public string 保存的有装备分类 = "";

    private SceneObject? 缓存的子对象;
    private float 缓存查找时间;

    /// <summary>The figure that was searched, and the version of the tree then: a search of a tree that stayed the same finds the same.</summary>
    private (SceneObject? Figure, long TreeVersion) 缓存查找于;

    /// <summary>The first call remembers the two category names, and later calls put them back.</summary>
    public void 初始化精灵解析器设置()
    {
        原来的分类 = 保存的原来分类 = string.IsNullOrEmpty(保存的原来分类) ? 原来的分类 : 保存的原来分类;
        有装备的分类 = 保存的有装备分类 = string.IsNullOrEmpty(保存的有装备分类) ? 有装备的分类 : 保存的有装备分类;
        if (关联精灵解析器.IsAlive())
            当前精灵解析器分类标签 = 关联精灵解析器.Label;
    }

    /// <summary>Dresses the figure in the worn armour, or in its plain body, and has the manager save the look.</summary>
    public void 切换装备防具精灵解析器()
    {
        if (LinkBody() is not { } body)
            return;

        if (!string.IsNullOrEmpty(装备的QVA防具))
            WearArmour();
        else if (身体标签列表() is [var first, ..] labels)
            body.Wear(原来的分类, labels.Contains(当前精灵解析器分类标签) ? 当前精灵解析器分类标签 : first);

        Scene.Find<员工管理脚本>()?.更新员工精灵解析器保存数据(this);
    }

    public void 恢复所有精灵解析器数据()
    {
        if (!对应的员工预制体.IsAlive())
            Log.Warning("员工预制体为空，无法恢复精灵解析器数据");
        else if (保存的所有精灵解析器数据.Count == 0)
            Log.Info($"员工 {员工名称} 没有保存的精灵解析器数据");
        else
            对应的员工预制体.Resolvers().ForEach(part => part.WearSaved(this));
    }

    /// <summary>Shows the worn armour on the figure, if there is any and the body has a sprite for it.</summary>
    internal void WearArmour()
    {
        if (!string.IsNullOrEmpty(装备的QVA防具) && LinkBody() is { } body && body.LabelsOf(有装备的分类).Contains(装备的QVA防具))
            body.Wear(有装备的分类, 装备的QVA防具);
    }

    private SpriteResolver? LinkBody()
    {
        if (获取缓存的子对象() is not { } part)
            return null;
        if (关联精灵解析器.IsAlive())
            return 关联精灵解析器;

        关联精灵解析器 = part.Get<SpriteResolver>();
        if (关联精灵解析器 is not null)
            初始化精灵解析器设置();
        return 关联精灵解析器;
    }

    private SceneObject? 获取缓存的子对象()
    {
        if (!对应的员工预制体.IsAlive())
            return null;

        if (缓存的子对象.IsAlive() && Time.Now - 缓存查找时间 < 缓存有效期)
            return 缓存的子对象;

        var figure = 对应的员工预制体;
        if (!缓存的子对象.IsAlive() || 缓存查找于.Figure != figure || Scene.ChangedUnder(figure, 缓存查找于.TreeVersion))
            缓存的子对象 = 查找关键词子对象(figure);
        (缓存查找时间, 缓存查找于) = (Time.Now, (figure, Scene.TreeVersion));
        return 缓存的子对象;
    }

    private SceneObject? 查找关键词子对象(SceneObject 父对象) => 父对象.FindPart(关键词子对象名称);

    private IReadOnlyList<string> 身体标签列表() => 关联精灵解析器.OrNull()?.LabelsOf(原来的分类) ?? [];
}

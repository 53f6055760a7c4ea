namespace Vantor.Game;

/// <summary>Snaps its object onto the first sibling whose name contains a keyword, such as a model onto its socket.</summary>
public sealed class 对齐装备插槽 : Component
{
    private const string Tag = "[对齐装备插槽]";

    public bool 启动时对齐 = true;

    /// <summary>When off, the socket's rotation is taken as well.</summary>
    public bool 仅对齐位置 = true;

    /// <summary>Aligns in every frame, for a socket that moves.</summary>
    public bool 持续对齐;

    public string 插槽关键词 = "装备插槽";
    public bool 忽略大小写 = true;

    private SceneObject? 目标插槽;

    protected override void Start()
    {
        查找并缓存插槽();
        if (启动时对齐 && !对齐到目标())
            Log.Warning($"{Tag} 未找到同层级名称包含 \"{插槽关键词}\" 的对象，{Name} 无法对齐");
    }

    protected override void Update()
    {
        if (持续对齐 && !对齐到目标())
            查找并缓存插槽();
    }

    public void 手动对齐()
    {
        查找并缓存插槽();
        if (对齐到目标())
            Log.Info($"{Tag} {Name} 手动对齐到 {目标插槽}");
        else
            Log.Warning($"{Tag} 手动对齐失败，未找到插槽");
    }

    public void 设置关键词(string keyword)
    {
        插槽关键词 = keyword;
        查找并缓存插槽();
        if (启动时对齐)
            对齐到目标();
    }

    private void 查找并缓存插槽()
    {
        目标插槽 = Object.Parent?.Children.FirstOrDefault(IsSocket);
        if (Object.Parent is null)
            Log.Warning($"{Tag} {Name} 没有父对象，无法定义“同层级”。请确保物体有父对象，或修改脚本逻辑。");
        else if (目标插槽 is null)
            Log.Info($"{Tag} {Name} 未找到同层级名称包含 \"{插槽关键词}\" 的对象");
        else
            Log.Info($"{Tag} {Name} 找到目标插槽: {目标插槽.Name}");
    }

    private bool IsSocket(SceneObject sibling) =>
        sibling != Object && sibling.Name.Contains(插槽关键词, 忽略大小写 ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);

    /// <summary>False without a socket.</summary>
    private bool 对齐到目标()
    {
        if (!目标插槽.IsAlive())
            return false;

        Object.Position = 目标插槽.Position;
        if (!仅对齐位置)
            Object.Rotation = 目标插槽.Rotation;
        return true;
    }
}

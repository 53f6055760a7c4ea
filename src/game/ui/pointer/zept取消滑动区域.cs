namespace Vantor.Game;

/// <summary>Shows an object only while none of a set of panels is open.</summary>
public sealed class zept取消滑动区域 : Component
{
    /// <summary>If set, its children at start are the panels.</summary>
    public SceneObject? 指定的父对象;

    /// <summary>The panels. One counts as open by its own switch, whatever its parents do.</summary>
    public List<SceneObject?> 指定的父对象的子对象列表 = [];

    /// <summary>Never this component's own object or one above it, which could not come back.</summary>
    public SceneObject? 要隐藏的对象;

    protected override void Start()
    {
        if (指定的父对象.IsAlive())
            指定的父对象的子对象列表 = [.. 指定的父对象.Children];
    }

    protected override void Update() =>
        要隐藏的对象.OrNull()?.SetActive(!指定的父对象的子对象列表.Exists(static panel => panel.IsAlive() && panel.IsActive));
}

namespace Vantor.Game;

/// <summary>An aid for building scenes: lists the raw images under a parent.</summary>
public sealed class 槽位管理器 : Component
{
    public List<RawImage> 槽位列表 = [];
    public SceneObject? 槽位父对象;

    protected override void OnSettingsChanged() => 更新槽位列表();

    public void 更新槽位列表()
    {
        if (槽位父对象.IsAlive())
            槽位列表 = 槽位父对象.GetAllInChildren<RawImage>();
    }
}

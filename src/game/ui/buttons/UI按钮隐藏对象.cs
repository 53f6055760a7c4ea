namespace Vantor.Game;

/// <summary>Hides a list of objects at the press of a button.</summary>
public sealed class UI按钮隐藏对象 : Component
{
    /// <summary>Without one, the button on the same object serves.</summary>
    public Button? 目标按钮;

    public List<SceneObject?> 要隐藏的对象列表 = [];

    protected override void Start()
    {
        目标按钮 = 目标按钮.OrNull() ?? Get<Button>();
        if (目标按钮 is null)
            Log.Error($"{Name} 上没有按钮，请在场景中关联目标按钮！");
        目标按钮.OnClick(隐藏指定对象);
    }

    protected override void OnDestroy() => 目标按钮?.Clicked.Remove(隐藏指定对象);

    public void 隐藏指定对象()
    {
        foreach (var target in 要隐藏的对象列表)
        {
            if (!target.IsAlive())
                continue;

            target.SetActive(false);
            Log.Info($"已隐藏对象：{target.Name}");
        }
    }
}

namespace Vantor.Game;

/// <summary>Has the button on its object hide a target. Other controls can be bound to show or toggle that.</summary>
public sealed class 按钮控制隐藏 : Component
{
    public SceneObject? 目标对象;

    /// <summary>Whether it is an error for the object to have no button.</summary>
    public bool 自动获取按钮 = true;

    private Button? 按钮组件;

    protected override void Start()
    {
        按钮组件 = Get<Button>();
        if (按钮组件 is null)
        {
            if (自动获取按钮)
                Log.Error($"错误：在 {Name} 对象上没有找到Button组件！请添加Button组件或取消勾选【自动获取按钮】");
            return;
        }

        if (目标对象.IsAlive())
            按钮组件.OnClick(隐藏目标对象);
        else
            Log.Warning($"警告：{Name} 的【目标对象】未设置！");
    }

    protected override void OnDestroy() => 按钮组件?.Clicked.Remove(隐藏目标对象);

    public void 隐藏目标对象()
    {
        if (!目标对象.IsAlive())
        {
            Log.Error("错误：目标对象不存在，无法隐藏！");
            return;
        }

        目标对象.SetActive(false);
        Log.Info($"按钮【{Name}】被点击，已隐藏对象：{目标对象.Name}");
    }

    public void 显示目标对象()
    {
        if (!目标对象.IsAlive())
            return;

        目标对象.SetActive(true);
        Log.Info($"已显示对象：{目标对象.Name}");
    }

    public void 切换显示隐藏()
    {
        if (!目标对象.IsAlive())
            return;

        目标对象.SetActive(!目标对象.IsActive);
        Log.Info($"切换对象状态：{目标对象.Name} 当前状态 = {目标对象.IsActive}");
    }
}

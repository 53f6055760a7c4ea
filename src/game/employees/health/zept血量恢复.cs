namespace Vantor.Game;

/// <summary>Heals the nearest carrier of hit points once a second while it is hurt but alive.</summary>
public sealed class zept血量恢复 : Component
{
    public float 每秒恢复多少血量 = 5;

    private zept血量属性? 血量属性组件;
    private float 恢复计时器;

    protected override void Start()
    {
        血量属性组件 = Object.GetInParent<zept血量属性>() ?? Object.GetInChildren<zept血量属性>();
        if (血量属性组件 is null)
            Log.Warning($"物体 {Name} 上的 {nameof(zept血量恢复)} 脚本找不到 zept血量属性 组件！");
    }

    protected override void Update()
    {
        if (血量属性组件.OrNull() is not { 是否锁定当前血量: false, 当前血量: > 0 } health || health.当前血量 >= health.当前最大血量)
            return;

        恢复计时器 += Time.Delta;
        if (恢复计时器 < 1)
            return;

        恢复计时器 = 0;
        health.治疗(每秒恢复多少血量);
    }
}

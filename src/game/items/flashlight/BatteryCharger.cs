/*
 * Recharges the flashlight's batteries when the player presses F inside the trigger. The trigger
 * callbacks remember the player, and Update looks for the flashlight until it has one, then waits
 * for the key. Charge writes straight into the flashlight's battery list, so it must afterwards
 * have the flashlight reread its charge and redraw.
 */
namespace Vantor.Game;

/// <summary>A trigger volume in which the player tops up every battery of the flashlight with F.</summary>
public sealed class BatteryCharger : Component, ITriggerListener<Collider3D>
{
    /// <summary>What one press adds to each battery.</summary>
    public float 充电量 = 100;

    private zept手电筒电量? 手电筒脚本;
    private SceneObject? 玩家对象;

    public bool 玩家在范围内 => 玩家对象 is not null;

    protected override void Start() => 查找手电筒脚本();

    protected override void Update()
    {
        if (!手电筒脚本.IsAlive())
            查找手电筒脚本();
        else if (玩家在范围内 && Input.WasPressed(Key.F))
            给所有电池充电();
    }

    public void OnTriggerEnter(Collider3D other)
    {
        OnTriggerStay(other);
        Log.InfoIf(other.Object.HasTag(Tags.Player), "进入充电范围，按 F 键为所有电池充电");
    }

    /// <summary>
    /// If the player has several colliders, one leaving clears the player, and this sets it again
    /// while another is still inside.
    /// </summary>
    public void OnTriggerStay(Collider3D other)
    {
        if (other.Object.HasTag(Tags.Player))
            玩家对象 = other.Object;
    }

    public void OnTriggerExit(Collider3D other)
    {
        if (!other.Object.HasTag(Tags.Player))
            return;

        玩家对象 = null;
        Log.Info("离开充电范围");
    }

    public void 查找手电筒脚本()
    {
        手电筒脚本 = Scene.Find<zept手电筒电量>();
        if (手电筒脚本 is not null)
        {
            Log.Info($"已找到手电筒电量脚本：{手电筒脚本.Name}");
            return;
        }

        手电筒脚本 = 玩家对象.OrNull()?.Get<zept手电筒电量>();
        Log.InfoIf(手电筒脚本 is not null, "在玩家身上找到手电筒电量脚本");
    }

    public void 给所有电池充电()
    {
        if (!手电筒脚本.IsAlive())
            Log.Warning("找不到手电筒电量脚本，无法充电！");
        else if (!手电筒脚本.是否开始消耗电量)
            Log.Info("手电筒当前为无限电量模式，无需充电");
        else if (手电筒脚本.电池列表 is [])
            Log.Warning("没有电池可以充电");
        else
            Charge(手电筒脚本);
    }

    private void Charge(zept手电筒电量 flashlight)
    {
        var charged = 0;
        foreach (var (index, battery) in flashlight.电池列表.Index())
        {
            var before = battery.电池电量;
            // Skipping these also leaves a battery above its capacity as it is, where the Min
            // below would cut it down.
            if (before >= battery.电池容量)
                continue;

            // With 100 added, a battery at 30 of 100 ends at 100, not 130.
            battery.电池电量 = MathF.Min(before + 充电量, battery.电池容量);
            Log.Info($"电池 {index} 已充电: {before:F0} -> {battery.电池电量:F0} / {battery.电池容量:F0}");
            charged++;
        }

        // Comes before the redraws, which read the flashlight's own charge. Without it, the next
        // drain would write the old charge back over the battery.
        flashlight.TakeChargeOfCurrentBattery();
        flashlight.刷新电量显示();
        flashlight.更新灯光亮度();

        var full = flashlight.电池列表.Length - charged;
        Log.Info(charged > 0 ? $"充电完成！为 {charged} 个电池充电" : $"所有电池都已满 ({full}个)");
        Log.InfoIf(charged > 0 && full > 0, $"，{full} 个电池已满");
    }
}

namespace Vantor.Game;

/// <summary>Hurts the worker, in body and mind, once for every bad mark that a room's evaluator makes.</summary>
public sealed class 工作伤害 : Component
{
    private const float StartDelay = 0.1f;
    private const float WatchInterval = 0.05f;

    /// <summary>Physical and erosion damage go to HP; mind and soul damage go to SP.</summary>
    public float 物理伤害, 精神伤害, 侵蚀伤害, 灵魂伤害;
    public 工作评价脚本? 关联的工作评价脚本;

    /// <summary>The current employee's HP and SP, followed every frame.</summary>
    public zept血量属性? 员工血量脚本;
    public float 员工当前血量数值;
    public zept精神属性? 员工精神脚本;
    public float 员工当前精神值数值;

    private bool 已订阅事件;

    /// <summary>Each worker found without HP or SP, dead ones included, is warned about once and not for each of his marks.</summary>
    private readonly HashSet<(SceneObject? Worker, bool IsMind)> _warned = [];

    private SceneObject? CurrentEmployee => 关联的工作评价脚本.OrNull()?.当前正在对其工作的员工.OrNull();

    protected override void Start()
    {
        关联的工作评价脚本 = 关联的工作评价脚本.OrNull() ?? Get<工作评价脚本>() ?? Scene.Find<工作评价脚本>();
        if (关联的工作评价脚本 is null)
            Log.Error("工作伤害脚本：未找到工作评价脚本，无法订阅评价生成事件！");
        else if (!已订阅事件)
            StartRoutine(Watch());
    }

    protected override void Update() => 更新当前员工属性(CurrentEmployee);

    protected override void OnDestroy() => 已订阅事件 = false;

    public void 造成伤害() => Hurt(CurrentEmployee, 关联的工作评价脚本.OrNull()?.当前正在对其工作的员工);

    public void 触发伤害() => 造成伤害();

    public void 设置伤害数值(float physical, float mind, float erosion, float soul)
    {
        (物理伤害, 精神伤害, 侵蚀伤害, 灵魂伤害) = (physical, mind, erosion, soul);
        Log.Info($"工作伤害：伤害数值已更新 - 物理:{physical}, 精神:{mind}, 侵蚀:{erosion}, 灵魂:{soul}");
    }

    public bool 判断是否是坏评预制体(SceneObject? mark) => mark.IsAlive()
        && ((关联的工作评价脚本.OrNull()?.坏评预制体 is { } bad && mark.Name.Contains(bad.Name.Replace("(Clone)", "")))
            || mark.HasTag(Tags.坏评)
            || mark.Get<坏评标识>() is not null);

    private IEnumerable<Wait> Watch()
    {
        yield return Wait.Seconds(StartDelay);
        已订阅事件 = true;
        Log.Info("工作伤害脚本：已启动评价预制体检测协程");

        var 上次评价数量 = 0;
        while (关联的工作评价脚本.OrNull() is { } room)
        {
            // The last mark is seen after the work has ended, when the room already names its next candidate.
            for (var i = 上次评价数量; i < room.Marks.Count; i++)
            {
                if (判断是否是坏评预制体(room.Marks[i]))
                    Hurt(room.MarkedWorker.OrNull() ?? CurrentEmployee, room.MarkedWorker ?? room.当前正在对其工作的员工);
            }

            上次评价数量 = room.Marks.Count;
            yield return Wait.Seconds(WatchInterval);
        }
    }

    /// <param name="worker">Whom the mark was meant for, even when he is gone.</param>
    private void Hurt(SceneObject? employee, SceneObject? worker)
    {
        更新当前员工属性(employee);
        var name = employee?.Name ?? "null";
        if (员工血量脚本 is not null && 物理伤害 + 侵蚀伤害 is var toBody and > 0)
        {
            Log.Info($"工作伤害：生成坏评，对员工 {name} 造成 {toBody} 点血量伤害（物理:{物理伤害} + 侵蚀:{侵蚀伤害}）");
            员工血量脚本.受到伤害(toBody, Object);
        }
        else if (员工血量脚本 is null && (物理伤害 > 0 || 侵蚀伤害 > 0) && _warned.Add((worker, false)))
        {
            Log.Warning($"工作伤害：无法造成血量伤害，未找到员工的血量属性脚本！当前工作员工: {name}");
        }

        if (员工精神脚本 is not null && 精神伤害 + 灵魂伤害 is var toMind and > 0)
        {
            Log.Info($"工作伤害：生成坏评，对员工 {name} 造成 {toMind} 点精神伤害（精神:{精神伤害} + 灵魂:{灵魂伤害}）");
            员工精神脚本.精神损失(toMind, Object);
        }
        else if (员工精神脚本 is null && (精神伤害 > 0 || 灵魂伤害 > 0) && _warned.Add((worker, true)))
        {
            Log.Warning($"工作伤害：无法造成精神伤害，未找到员工的精神属性脚本！当前工作员工: {name}");
        }

        更新当前员工属性(employee);
    }

    private void 更新当前员工属性(SceneObject? employee)
    {
        员工血量脚本 = employee?.GetInChildren<zept血量属性>();
        员工精神脚本 = employee?.GetInChildren<zept精神属性>();
        员工当前血量数值 = 员工血量脚本?.当前血量 ?? 0;
        员工当前精神值数值 = 员工精神脚本?.当前精神值 ?? 0;
    }
}

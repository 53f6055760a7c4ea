namespace Vantor.Game;

/// <summary>A healing zone: at its start and after every cooldown it restores health and mind to all who stand in it.</summary>
public sealed class 恢复范围 : Component
{
    private const int MostCollidersPerPulse = 50;
    private const float SliderEasing = 5;

    /// <summary>The zone has this sprite's size and is centred on its object.</summary>
    public SpriteView? 关联恢复范围;

    /// <summary>Mind points a pulse; 0 or less leaves the mind alone.</summary>
    public int 精神值恢复量 = 10;

    /// <summary>Hit points a pulse; 0 or less leaves health alone.</summary>
    public int 血量恢复量 = 10;

    /// <summary>Game seconds between pulses. At 0 or less, only <see cref="手动触发恢复"/> pulses again.</summary>
    public float 冷却时间 = 10;
    public float 当前冷却时间;

    /// <summary>Fills up towards the next pulse.</summary>
    public Slider? 关联恢复滑动条;

    /// <summary>When off, a pulse only logs its amounts.</summary>
    public bool 自动检测范围内对象 = true;
    public LayerMask 检测层级 = LayerMask.All;

    private readonly List<Collider2D> _范围内对象缓存 = new(MostCollidersPerPulse);
    private readonly List<SceneObject> _已恢复对象列表 = [];
    private float _滑动条目标值;

    protected override void Start()
    {
        if (关联恢复滑动条.OrNull() is { } slider)
            (slider.Min, slider.Max, slider.Value) = (0, 冷却时间, 冷却时间);
        执行恢复();
        当前冷却时间 = _滑动条目标值 = 冷却时间;
    }

    protected override void Update()
    {
        if (是否在冷却中())
        {
            当前冷却时间 = MathF.Max(当前冷却时间 - Time.Delta, 0);
            _滑动条目标值 = 冷却时间 - 当前冷却时间;
            if (!是否在冷却中())
                PulseAndCoolDown();
        }

        if (关联恢复滑动条.OrNull() is { } slider)
            slider.Value = Maths.Lerp(slider.Value, _滑动条目标值, Time.Delta * SliderEasing);
    }

    public float 获取剩余冷却时间() => 当前冷却时间;

    public bool 是否在冷却中() => 当前冷却时间 > 0;

    public void 设置恢复数值(int 新血量恢复量, int 新精神恢复量) => (血量恢复量, 精神值恢复量) = (新血量恢复量, 新精神恢复量);

    public void 手动触发恢复()
    {
        if (是否在冷却中())
            Log.Info($"[恢复范围] 还在冷却中，剩余 {当前冷却时间:F1} 秒");
        else
            PulseAndCoolDown();
    }

    public void 执行恢复()
    {
        if (!自动检测范围内对象)
            Log.Info($"恢复: 精神值 +{精神值恢复量}, 血量 +{血量恢复量}");
        else if (关联恢复范围.OrNull() is { Sprite: { } sprite } area)
            HealAllIn(area.Position.XY, sprite.Bounds.Size.XY * Vector2.Abs(area.Object.WorldScale.XY));
        else
            Log.Warning("恢复范围：未关联精灵渲染器，无法检测范围内对象");
    }

    private void PulseAndCoolDown()
    {
        执行恢复();
        (_滑动条目标值, 当前冷却时间) = (0, 冷却时间);
    }

    private void HealAllIn(Vector2 center, Vector2 size)
    {
        _范围内对象缓存.Clear();
        _已恢复对象列表.Clear();
        Physics2D.OverlapBoxAll(center, size, 检测层级, _范围内对象缓存);

        var (bodies, minds) = (0, 0);
        for (var i = 0; i < Math.Min(_范围内对象缓存.Count, MostCollidersPerPulse); i++)
        {
            var patient = _范围内对象缓存[i].Object;
            if (patient == Object || _已恢复对象列表.Contains(patient))
                continue;

            var (body, mind) = (HealBody(patient), HealMind(patient));
            (bodies, minds) = (bodies + (body ? 1 : 0), minds + (mind ? 1 : 0));
            if (body || mind)
                _已恢复对象列表.Add(patient);
        }

        if (_已恢复对象列表.Count == 0)
            Log.Info("[恢复范围] 范围内没有可恢复的对象或所有对象已锁定");
        else
            Log.Info($"[恢复范围] 恢复完成: 恢复了 {bodies} 个对象的血量, {minds} 个对象的精神值");
    }

    private bool HealBody(SceneObject patient)
    {
        if (血量恢复量 <= 0 || patient.Get<zept血量属性>() is not { } health)
            return false;

        if (health.是否锁定当前血量)
        {
            Log.Info($"[恢复范围] {patient.Name} 血量已锁定，无法恢复");
            return false;
        }

        health.治疗(血量恢复量, Object);
        Log.Info($"[恢复范围] 对 {patient.Name} 恢复了 {血量恢复量} 点血量");
        return true;
    }

    private bool HealMind(SceneObject patient)
    {
        if (精神值恢复量 <= 0 || patient.Get<zept精神属性>() is not { } mind)
            return false;

        if (mind.是否锁定当前精神值)
        {
            Log.Info($"[恢复范围] {patient.Name} 精神值已锁定，无法恢复");
            return false;
        }

        mind.精神恢复(精神值恢复量, Object);
        Log.Info($"[恢复范围] 对 {patient.Name} 恢复了 {精神值恢复量} 点精神值");
        return true;
    }
}

namespace Vantor.Game;

/// <summary>The hit points of an employee or a creature. At 0 it only logs and disables itself; others act on the death.</summary>
public class zept血量属性 : Vital
{
    /// <summary>Taken at the start, with <see cref="基础最大血量"/>, if the value and the maximum are both still 0.</summary>
    public float 基础血量;
    public float 基础最大血量;
    public float 当前血量;
    public float 当前最大血量;

    /// <summary>While set, damage and healing change nothing.</summary>
    public bool 是否锁定当前血量;

    /// <summary>The latest attackers, oldest first.</summary>
    public List<SceneObject> 攻击来源对象列表 = [];
    public int 最大记录攻击来源数量 = 10;
    public TextGraphic? 血量显示文本;

    /// <summary>Needs the range 0 to 100. Moving it sets the hit points.</summary>
    public Slider? 血量条;
    public bool 启用血量条自动颜色 = true;
    public Color 血量条健康颜色 = Color.Green;
    public Color 血量条警告颜色 = new(1, 0.5f, 0);
    public Color 血量条危险颜色 = Color.Red;
    public Color 血量条固定颜色 = Color.White;

    /// <summary>The hit points in percent.</summary>
    public float 当前血量滑动条 = 100;

    public zept血量属性() => (健康颜色, 警告颜色, 危险颜色) = (Color.Green, Color.Hex(0xFFEB04), Color.Red);

    /// <summary>Unlike the field, respects the lock, clamps, notifies and can kill.</summary>
    public float 当前血量属性 { get => 当前血量; set => SetCurrent(value); }
    public float 当前最大血量属性 { get => 当前最大血量; set => SetMaximum(value); }

    protected override ref float Current => ref 当前血量;
    protected override ref float Maximum => ref 当前最大血量;
    protected override ref bool Locked => ref 是否锁定当前血量;
    protected override ref float ShownPercent => ref 当前血量滑动条;
    protected override (float, float) StartingValues => (基础血量, 基础最大血量);
    protected override List<SceneObject> Sources => 攻击来源对象列表;
    protected override TextGraphic? Label => 血量显示文本;
    protected override string LabelText => $"当前血量：{当前血量:F0}/{当前最大血量:F0}";
    protected override Slider? Bar => 血量条;
    protected override Color BarColor => 启用血量条自动颜色 ? ByBand(血量条健康颜色, 血量条警告颜色, 血量条危险颜色) : 血量条固定颜色;

    public void 受到伤害(float 伤害值) => 受到伤害(伤害值, null);

    /// <summary>A negative amount heals.</summary>
    public void 受到伤害(float 伤害值, SceneObject? 攻击者)
    {
        if (Locked)
        {
            Log.Info($"[{Name}] 血量已锁定，不受伤害");
            return;
        }

        记录攻击来源(攻击者);
        if (攻击者?.Get<zept攻击属性>() is { } attack)
            Log.Info($"[{Name}] 被 {攻击者.Name} 攻击，攻击力: {attack.当前攻击}");
        Log.Info($"[{Name}] 受到 {伤害值} 点伤害{(攻击者.IsAlive() ? " 来自 " + 攻击者.Name : "")}");
        当前血量属性 -= 伤害值;
    }

    public void 治疗(float 治疗量) => 治疗(治疗量, null);

    public void 治疗(float 治疗量, SceneObject? 治疗者)
    {
        if (Locked)
            Log.Info($"[{Name}] 血量已锁定，无法治疗");
        else if (治疗者 is null)
            Log.Info($"[{Name}] 恢复 {治疗量} 点生命值");
        else
            Log.Info($"[{Name}] 被 {治疗者.Name} 治疗 {治疗量} 点生命值");
        当前血量属性 += 治疗量;
    }

    public void 提升血量上限(float 增加量)
    {
        当前最大血量属性 += 增加量;
        Log.Info($"[{Name}] 血量上限提升 {增加量}，当前上限: {当前最大血量}");
    }

    /// <summary>Sets the hit points in spite of the lock.</summary>
    public void 强制设置血量(float 新血量)
    {
        Force(新血量);
        Log.Info($"[{Name}] 强制设置血量为: {新血量}");
    }

    public void 设置血量锁定(bool 是否锁定)
    {
        Locked = 是否锁定;
        Log.Info($"[{Name}] 血量锁定状态设置为: {Locked}");
    }

    public void 切换血量锁定()
    {
        Locked = !Locked;
        Log.Info($"[{Name}] 血量锁定状态切换为: {Locked}");
    }

    public void 记录攻击来源(SceneObject? 攻击者) => Sources.Remember(攻击者, 最大记录攻击来源数量);

    public void 清除所有攻击来源() => Sources.Clear();

    public void 清除无效攻击来源() => Sources.DropDestroyed();

    public SceneObject? 获取最近攻击者() => Sources.LastOrDefault();

    public SceneObject? 获取攻击者(int 索引) => Sources.ElementAtOrDefault(索引);

    /// <summary>A fraction from 0 to 1.</summary>
    public float 获取血量百分比() => Ratio;

    public bool 是否存活() => 当前血量 > 0;

    /// <summary>Lasts until the next refresh.</summary>
    public void 设置血量条颜色(Color 新颜色) => BarFill?.Color = 新颜色;

    public void On血量变化(float 旧血量, float 新血量)
    {
        if (新血量 < 旧血量)
            On受到伤害(旧血量 - 新血量);
        else if (新血量 > 旧血量)
            On获得治疗(新血量 - 旧血量);
    }

    public void 死亡()
    {
        Log.Info($"[{Name}] 已死亡！");
        Log.InfoIf(Sources.Count > 0, $"攻击过此对象的对象: {SourceNames}");
        Enabled = false;
    }

    protected virtual void On受到伤害(float 伤害值) => Log.Info($"[{Name}] 受到 {伤害值} 点伤害");

    protected virtual void On获得治疗(float 治疗值) => Log.Info($"[{Name}] 恢复 {治疗值} 点生命值");

    protected override void OnChanged(float before, float after) => On血量变化(before, after);

    protected override void OnDepleted() => 死亡();
}

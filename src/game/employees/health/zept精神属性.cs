namespace Vantor.Game;

/// <summary>An employee's mind points. At 0 it only logs the breakdown and disables itself.</summary>
public class zept精神属性 : Vital
{
    /// <summary>Taken at the start, with <see cref="基础最大精神值"/>, if the value and the maximum are both still 0.</summary>
    public float 基础精神值;
    public float 基础最大精神值;
    public float 当前精神值;
    public float 当前最大精神值;

    /// <summary>While set, loss and recovery change nothing.</summary>
    public bool 是否锁定当前精神值;

    /// <summary>The latest objects to drain it, oldest first.</summary>
    public List<SceneObject> 精神影响来源对象列表 = [];
    public int 最大记录影响来源数量 = 10;

    /// <summary>Looked for on the same object when unset, as is the bar.</summary>
    public TextGraphic? 精神显示文本;

    /// <summary>Moving it sets the mind points.</summary>
    public Slider? 精神条;
    public bool 启用精神条自动颜色 = true;
    public Color 精神条健康颜色 = Color.Cyan;
    public Color 精神条警告颜色 = new(1, 0.8f, 0);
    public Color 精神条危险颜色 = new(0.6f, 0, 0.8f);
    public Color 精神条固定颜色 = Color.White;

    /// <summary>The mind points in percent.</summary>
    public float 当前精神值滑动条 = 100;

    public zept精神属性() => (健康颜色, 警告颜色, 危险颜色) = (精神条健康颜色, 精神条警告颜色, 精神条危险颜色);

    /// <summary>Unlike the field, respects the lock, clamps, notifies and can cause the breakdown.</summary>
    public float 当前精神值属性 { get => 当前精神值; set => SetCurrent(value); }
    public float 当前最大精神值属性 { get => 当前最大精神值; set => SetMaximum(value); }

    protected override ref float Current => ref 当前精神值;
    protected override ref float Maximum => ref 当前最大精神值;
    protected override ref bool Locked => ref 是否锁定当前精神值;
    protected override ref float ShownPercent => ref 当前精神值滑动条;
    protected override (float, float) StartingValues => (基础精神值, 基础最大精神值);
    protected override List<SceneObject> Sources => 精神影响来源对象列表;
    protected override TextGraphic? Label => 精神显示文本;
    protected override string LabelText => $"当前精神值：{当前精神值:F0}/{当前最大精神值:F0}";
    protected override Slider? Bar => 精神条;
    protected override Color BarColor => 启用精神条自动颜色 ? ByBand(精神条健康颜色, 精神条警告颜色, 精神条危险颜色) : 精神条固定颜色;

    protected override void OnCreate() => 初始化UI引用();

    public void 精神损失(float 损失值) => 精神损失(损失值, null);

    public void 精神损失(float 损失值, SceneObject? 影响者)
    {
        if (Locked)
        {
            Log.Info($"[{Name}] 精神值已锁定，不受损失");
            return;
        }

        记录影响来源(影响者);
        Log.Info($"[{Name}] 损失 {损失值} 点精神值{(影响者.IsAlive() ? " 来自 " + 影响者.Name : "")}");
        当前精神值属性 -= 损失值;
    }

    public void 精神恢复(float 恢复量) => 精神恢复(恢复量, null);

    public void 精神恢复(float 恢复量, SceneObject? 治疗者)
    {
        if (Locked)
            Log.Info($"[{Name}] 精神值已锁定，无法恢复");
        else if (治疗者 is null)
            Log.Info($"[{Name}] 恢复 {恢复量} 点精神值");
        else
            Log.Info($"[{Name}] 被 {治疗者.Name} 恢复 {恢复量} 点精神值");
        当前精神值属性 += 恢复量;
    }

    public void 提升精神上限(float 增加量)
    {
        当前最大精神值属性 += 增加量;
        Log.Info($"[{Name}] 精神上限提升 {增加量}，当前上限: {当前最大精神值}");
    }

    /// <summary>Sets the mind points in spite of the lock.</summary>
    public void 强制设置精神值(float 新精神值)
    {
        Force(新精神值);
        Log.Info($"[{Name}] 强制设置精神值为: {新精神值}");
    }

    public void 设置精神锁定(bool 是否锁定)
    {
        Locked = 是否锁定;
        Log.Info($"[{Name}] 精神锁定状态设置为: {Locked}");
    }

    public void 切换精神锁定()
    {
        Locked = !Locked;
        Log.Info($"[{Name}] 精神锁定状态切换为: {Locked}");
    }

    public void 记录影响来源(SceneObject? 影响者) => Sources.Remember(影响者, 最大记录影响来源数量);

    public void 清除所有影响来源() => Sources.Clear();

    public void 清除无效影响来源() => Sources.DropDestroyed();

    public SceneObject? 获取最近影响者() => Sources.LastOrDefault();

    public SceneObject? 获取影响者(int 索引) => Sources.ElementAtOrDefault(索引);

    /// <summary>A fraction from 0 to 1.</summary>
    public float 获取精神百分比() => Ratio;

    public bool 是否清醒() => 当前精神值 > 0;

    /// <summary>Lasts until the next refresh.</summary>
    public void 设置精神条颜色(Color 新颜色) => BarFill?.Color = 新颜色;

    public void On精神值变化(float 旧精神值, float 新精神值)
    {
        if (新精神值 < 旧精神值)
            On精神损失(旧精神值 - 新精神值);
        else if (新精神值 > 旧精神值)
            On精神恢复(新精神值 - 旧精神值);
    }

    public void 精神崩溃()
    {
        Log.Info($"[{Name}] 精神已崩溃！");
        Log.InfoIf(Sources.Count > 0, $"影响过此精神的对象: {SourceNames}");
        Enabled = false;
    }

    protected virtual void On精神损失(float 损失值) => Log.Info($"[{Name}] 损失 {损失值} 点精神值");

    protected virtual void On精神恢复(float 恢复值) => Log.Info($"[{Name}] 恢复 {恢复值} 点精神值");

    protected override void OnChanged(float before, float after) => On精神值变化(before, after);

    protected override void OnDepleted() => 精神崩溃();

    protected override void ConnectControls()
    {
        if (!精神显示文本.IsAlive() || !精神条.IsAlive())
            初始化UI引用();
        base.ConnectControls();
    }

    private void 初始化UI引用()
    {
        精神显示文本 = 精神显示文本.OrNull() ?? Get<TextGraphic>();
        精神条 = 精神条.OrNull() ?? Get<Slider>();
        if (精神条 is not null)
            (精神条.Min, 精神条.Max) = (0, 100);
    }
}

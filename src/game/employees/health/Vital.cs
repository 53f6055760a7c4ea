namespace Vantor.Game;

/// <summary>
/// What health and mind have in common: a value between 0 and a maximum that can be locked, remembers who lowered it,
/// shows itself on a label and a bar, and gives out at 0.
/// </summary>
public abstract class Vital : Component
{
    private const float SmallestChange = 0.01f;
    private const float DangerRatio = 0.3f;
    private const float WarningRatio = 0.6f;

    /// <summary>Whether destroyed objects are dropped from the list of sources every frame.</summary>
    public bool 自动清除无效来源 = true;

    /// <summary>Whether the label takes the colour of the present band, rather than <see cref="固定文本颜色"/>.</summary>
    public bool 启用自动颜色 = true;
    public Color 健康颜色;
    public Color 警告颜色;
    public Color 危险颜色;
    public Color 固定文本颜色 = Color.White;

    private bool 正在同步滑动条;

    protected abstract ref float Current { get; }
    protected abstract ref float Maximum { get; }
    protected abstract ref bool Locked { get; }

    /// <summary>The value in percent, as last shown. A difference betrays a direct write to the value.</summary>
    protected abstract ref float ShownPercent { get; }
    protected abstract (float Current, float Maximum) StartingValues { get; }
    protected abstract List<SceneObject> Sources { get; }
    protected abstract TextGraphic? Label { get; }
    protected abstract string LabelText { get; }
    protected abstract Slider? Bar { get; }
    protected abstract Color BarColor { get; }

    protected float Ratio => Maximum > 0 ? Current / Maximum : 0;
    protected Image? BarFill => Bar.OrNull()?.Fill.OrNull()?.Get<Image>();
    protected string SourceNames => string.Concat(Sources.Where(Liveness.IsAlive).Select(static source => source.Name + ", "));

    private float Percent => Maths.Clamp01(Ratio) * 100;

    protected override void Start()
    {
        if (Current == 0 && Maximum == 0)
        {
            SetMaximum(StartingValues.Maximum);
            SetCurrent(StartingValues.Current);
        }
        else
        {
            ClampValues();
            同步滑动条();
        }

        ConnectControls();
        立即更新所有UI();
    }

    protected override void Update()
    {
        if (Differ(ShownPercent, Percent))
            ShowValues();
        if (自动清除无效来源)
            Sources.DropDestroyed();
    }

    /// <summary>A scene can give the value either directly or in percent.</summary>
    protected override void OnSettingsChanged()
    {
        ClampValues();
        if (Differ(ShownPercent, Percent))
            FollowBar(ShownPercent);
        else
            同步滑动条();
    }

    public void 立即更新所有UI公开() => 立即更新所有UI();

    /// <summary>Lasts until the next refresh.</summary>
    public void 设置文本颜色(Color 新颜色) => Label.OrNull()?.Color = 新颜色;

    /// <summary>Sets the maximum, and gives the value whatever the maximum gained.</summary>
    internal void Resize(float maximum)
    {
        var gain = maximum - Maximum;
        SetMaximum(maximum);
        if (gain > 0)
            SetCurrent(Current + gain);
    }

    protected abstract void OnChanged(float before, float after);

    protected abstract void OnDepleted();

    protected virtual void ConnectControls() => Bar.OrNull()?.Changed.Add(FollowBar);

    protected void SetCurrent(float value)
    {
        var before = Current;
        value = Maths.Clamp(value, 0, Maximum);
        if (Locked || !IsChange(before, value))
            return;

        Current = value;
        ShowValues();
        OnChanged(before, value);
        if (Current <= 0)
            OnDepleted();
    }

    /// <summary>Ignores the lock, and cuts the value down without any notification.</summary>
    protected void SetMaximum(float value)
    {
        value = MathF.Max(value, 0);
        if (!Differ(Maximum, value))
            return;

        (Maximum, Current) = (value, MathF.Min(Current, value));
        ShowValues();
    }

    protected void Force(float value)
    {
        (var wasLocked, Locked) = (Locked, false);
        SetCurrent(value);
        Locked = wasLocked;
    }

    protected Color ByBand(Color healthy, Color warning, Color danger) => Ratio switch
    {
        <= DangerRatio => danger,
        <= WarningRatio => warning,
        _ => healthy,
    };

    protected void 立即更新所有UI()
    {
        if (Label.OrNull() is { } label)
            (label.Text, label.Color) = (LabelText, 启用自动颜色 ? ByBand(健康颜色, 警告颜色, 危险颜色) : 固定文本颜色);
        if (Bar.OrNull() is { } bar && Differ(bar.Value, Percent))
            bar.SetQuietly(Percent);
        BarFill?.Color = BarColor;
    }

    private static bool Differ(float a, float b) => MathF.Abs(a - b) > SmallestChange;

    /// <summary>The last blow always counts, however little was left.</summary>
    private static bool IsChange(float before, float after) => Differ(before, after) || (before > 0 && after <= 0);

    private void ShowValues()
    {
        同步滑动条();
        立即更新所有UI();
    }

    private void 同步滑动条()
    {
        if (!正在同步滑动条)
            ShownPercent = Percent;
    }

    private void ClampValues()
    {
        Maximum = MathF.Max(Maximum, 0);
        Current = Maths.Clamp(Current, 0, Maximum);
    }

    private void FollowBar(float percent)
    {
        if (正在同步滑动条 || Locked)
            return;

        (正在同步滑动条, ShownPercent) = (true, percent);
        SetCurrent(percent / 100 * Maximum);
        正在同步滑动条 = false;
    }
}

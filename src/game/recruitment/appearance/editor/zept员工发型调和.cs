namespace Vantor.Game;

/// <summary>Mixes the colours of up to three gradients into the hair colour of the face editor's preview.</summary>
public sealed class zept员工发型调和 : GradientEffect
{
    public UI图像底色渐变? 关联渐变1, 关联渐变2, 关联渐变3;

    /// <summary>What each gradient last reported.</summary>
    public Color 关联颜色显示1 = Color.Black, 关联颜色显示2 = Color.Black, 关联颜色显示3 = Color.Black;

    /// <summary>The preview's hair. Its front colour is held at the mix, whatever else sets it.</summary>
    public zept员工头发颜色调整? 关联头发颜色调整;

    /// <summary>The mix, which a custom hire gets as hair colour.</summary>
    public Color 融合颜色显示 = Color.White;

    private IEnumerable<(UI图像底色渐变 Gradient, Color Reported)> Sources =>
        from source in ((UI图像底色渐变? Gradient, Color)[])[(关联渐变1, 关联颜色显示1), (关联渐变2, 关联颜色显示2), (关联渐变3, 关联颜色显示3)]
        where source.Gradient is { IsRunning: true }
        select (source.Gradient!, source.Item2);

    protected override void OnEnable()
    {
        base.OnEnable();
        更新关联渐变颜色();
    }

    protected override void Update()
    {
        if (关联头发颜色调整.IsAlive() && !关联头发颜色调整.前发对象颜色.IsCloseTo(融合颜色显示))
            更新头发颜色();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        注销事件监听();
    }

    /// <summary>The brightest of each channel; white when there are no colours.</summary>
    public static Color 基于RGB调和颜色(IEnumerable<Color> colors) => colors.DefaultIfEmpty(Color.White).Aggregate(static (a, b) =>
        new(MathF.Max(a.R, b.R), MathF.Max(a.G, b.G), MathF.Max(a.B, b.B), MathF.Max(a.A, b.A)));

    public void 监听渐变1颜色变化(Color newColor) => Hear(out 关联颜色显示1, newColor);

    public void 监听渐变2颜色变化(Color newColor) => Hear(out 关联颜色显示2, newColor);

    public void 监听渐变3颜色变化(Color newColor) => Hear(out 关联颜色显示3, newColor);

    public void 注册事件监听()
    {
        注销事件监听();
        关联渐变1?.颜色变化事件 += 监听渐变1颜色变化;
        关联渐变2?.颜色变化事件 += 监听渐变2颜色变化;
        关联渐变3?.颜色变化事件 += 监听渐变3颜色变化;
    }

    public void 注销事件监听()
    {
        关联渐变1?.颜色变化事件 -= 监听渐变1颜色变化;
        关联渐变2?.颜色变化事件 -= 监听渐变2颜色变化;
        关联渐变3?.颜色变化事件 -= 监听渐变3颜色变化;
    }

    public void 更新关联渐变颜色()
    {
        关联颜色显示1 = 关联渐变1.OrNull()?.颜色显示 ?? Color.Black;
        关联颜色显示2 = 关联渐变2.OrNull()?.颜色显示 ?? Color.Black;
        关联颜色显示3 = 关联渐变3.OrNull()?.颜色显示 ?? Color.Black;
        注册事件监听();
        更新融合颜色显示();
        更新头发颜色();
    }

    public void 更新融合颜色显示() => 融合颜色显示 = 基于RGB调和颜色(Sources.Select(static source => source.Reported));

    public void 手动更新头发颜色() => 更新头发颜色();

    /// <summary>Colours the front hair only.</summary>
    public void 更新头发颜色()
    {
        if (关联头发颜色调整.OrNull() is not { } hair)
            return;

        hair.前发对象颜色 = 融合颜色显示;
        hair.前发对象.OrNull()?.Get<SpriteView>()?.Color = 融合颜色显示;
        if (hair.颜色改变时自动保存)
            hair.保存颜色数据();
    }

    protected override Color? ColorAt(Vector2 place) =>
        Sources.Any() ? 基于RGB调和颜色(Sources.Select(source => source.Gradient.ShadeAt(place))) : null;

    private void Hear(out Color reported, Color color)
    {
        reported = color;
        更新融合颜色显示();
        更新头发颜色();
        Graphic?.SetVerticesDirty();
    }
}

namespace Vantor.Game;

/// <summary>Paints a slider's track from black to pure red, green or blue, and reports the shade that the slider picks.</summary>
public sealed class UI图像底色渐变 : GradientEffect
{
    private const float Brightest = 255;
    private const float HalfDiagonal = 0.70710677f;

    public 渐变颜色类型 颜色选择;
    public 渐变方向方向 方向 = 渐变方向方向.水平从右到左;

    /// <summary>Where along the direction the gradient leaves black, from 0 to 1.</summary>
    public float 起始偏移;

    /// <summary>Where it reaches the pure colour. Must differ from <see cref="起始偏移"/>.</summary>
    public float 结束偏移 = 1;

    /// <summary>The place that counts as the middle while <see cref="启用中心偏移"/> is on.</summary>
    public float 中心偏移X = 0.1f, 中心偏移Y = 0.5f;
    public bool 启用中心偏移;

    /// <summary>The channel's value, from 0 to 255.</summary>
    public float 颜色设置选择;

    /// <summary>Needs the range 0 to 1.</summary>
    public Slider? 关联滑动条;
    public Color 颜色显示 = Color.Black;

    public event Action<Color>? 颜色变化事件;

    public enum 渐变颜色类型
    {
        红色,
        绿色,
        蓝色,
    }

    /// <summary>The vertical and diagonal names do not say what they do: see <see cref="计算渐变因子"/>.</summary>
    public enum 渐变方向方向
    {
        水平从左到右,
        水平从右到左,
        垂直从上到下,
        垂直从下到上,
        对角从左上到右下,
        对角从右上到左下,
        径向渐变,
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        关联滑动条.OrNull()?.Changed.Add(FollowSlider);
        更新颜色显示();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        关联滑动条?.Changed.Remove(FollowSlider);
    }

    /// <summary>Moves the middle of the range 0 to 1 to the offset, and keeps both ends in place.</summary>
    public static float 应用中心偏移值(float normalizedValue, float centerOffset) => normalizedValue <= centerOffset
        ? normalizedValue / centerOffset * 0.5f
        : 0.5f + (normalizedValue - centerOffset) / (1 - centerOffset) * 0.5f;

    public Color 获取起始颜色() => 颜色选择 switch
    {
        渐变颜色类型.绿色 => Color.Green,
        渐变颜色类型.蓝色 => Color.Blue,
        _ => Color.Red,
    };

    public Color 获取结束颜色() => Color.Black;

    public Color 获取当前颜色显示() => Enum.IsDefined(颜色选择) ? Shade(颜色设置选择 / Brightest) : Color.Black;

    public void 设置颜色值(float value)
    {
        颜色设置选择 = Math.Clamp(value, 0, Brightest);
        Report();
    }

    public void 设置颜色类型(渐变颜色类型 新颜色类型)
    {
        颜色选择 = 新颜色类型;
        Graphic?.SetVerticesDirty();
        Report();
    }

    public void 更新颜色显示()
    {
        颜色显示 = 获取当前颜色显示();
        if (关联滑动条.IsAlive() && MathF.Abs(关联滑动条.Value - 颜色设置选择 / Brightest) > 0.001f)
            关联滑动条.Value = 颜色设置选择 / Brightest;
    }

    /// <summary>How bright the gradient is at a place of the rectangle, from 0 to 1.</summary>
    public float 计算渐变因子(float normalizedX, float normalizedY)
    {
        var along = 方向 switch
        {
            渐变方向方向.水平从左到右 => normalizedX,
            渐变方向方向.水平从右到左 => 1 - normalizedX,
            渐变方向方向.垂直从上到下 => normalizedY,
            渐变方向方向.垂直从下到上 => 1 - normalizedY,
            渐变方向方向.对角从左上到右下 => (normalizedX + normalizedY) / 2,
            渐变方向方向.对角从右上到左下 => (normalizedX + 1 - normalizedY) / 2,
            渐变方向方向.径向渐变 => float.Hypot(normalizedX - 0.5f, normalizedY - 0.5f) / HalfDiagonal,
            _ => 0,
        };
        return Maths.InverseLerp(起始偏移, 结束偏移, along);
    }

    /// <summary>The gradient's colour at a place, without the centre offset.</summary>
    internal Color ShadeAt(Vector2 place) => Shade(计算渐变因子(place.X, place.Y));

    protected override Color? ColorAt(Vector2 place) =>
        ShadeAt(启用中心偏移 ? new(应用中心偏移值(place.X, 中心偏移X), 应用中心偏移值(place.Y, 中心偏移Y)) : place);

    private Color Shade(float brightness) => (获取起始颜色() * brightness).WithAlpha(1);

    private void FollowSlider(float value)
    {
        颜色设置选择 = value * Brightest;
        Report();
    }

    private void Report()
    {
        更新颜色显示();
        颜色变化事件?.Invoke(颜色显示);
    }
}

namespace Vantor.Game;

/// <summary>
/// Draws layers of glow over the image on its object, each pushed further out. Keep the image at the origin of a holder:
/// its local position shifts the centre from which the layers spread.
/// </summary>
public sealed class UI外发光滤色 : MeshEffect
{
    private const float Levels = 255;

    /// <summary>A vertex nearer than this to the centre has no direction of its own.</summary>
    private const float CentreRadius = 0.01f;

    public Color 发光颜色 = Color.Hex(0xFFEB04);

    /// <summary>0 to 2.</summary>
    public float 发光强度 = 1;

    /// <summary>How far the outermost layer is pushed, 0 to 20 pixels.</summary>
    public float 发光范围 = 5;

    /// <summary>Whether the glow is screened over the image's colour instead of mixed with it.</summary>
    public bool 启用滤色 = true;

    /// <summary>The weight of the screen blend, 0 to 1.</summary>
    public float 滤色强度 = 0.8f;

    /// <summary>The number of layers, 1 to 8.</summary>
    public int 迭代次数 = 3;

    /// <summary>Multiplies the range, 0.5 to 2.</summary>
    public float 采样步长 = 1;

    private Image? 目标图像;
    private Material? 动态材质;

    protected override void Start()
    {
        目标图像 = Get<Image>();
        if (目标图像 is null)
            return;

        目标图像.Material = 动态材质 = 目标图像.Material is { } shared ? new Material(shared) : new Material(Shader.Find("UI/Default"));
    }

    protected override void OnDestroy()
    {
        if (目标图像.IsAlive() && 目标图像.Material == 动态材质)
            目标图像.Material = null;
    }

    public override void Modify(List<UiVertex> 顶点数据)
    {
        var centre = Object.EnsureRect().Local.Center + Object.LocalPosition.XY;
        var own = 顶点数据.Count;
        for (var layer = 0f; layer < 迭代次数; layer++)
        {
            var strength = (1 - layer / 迭代次数) * 发光强度;
            var distance = 发光范围 * (layer + 1) / 迭代次数 * 采样步长;
            for (var i = 0; i < own; i++)
            {
                var (position, color, uv) = 顶点数据[i];
                顶点数据.Add(new(position + Outward(position - centre) * distance, Blend(color, 发光强度 * strength), uv));
            }
        }
    }

    private static Vector2 Outward(Vector2 offset) => offset.Length() < CentreRadius ? Vector2.Up : offset.Normalized;

    private Color Blend(Color color, float weight)
    {
        color = Rounded(color);
        if (!启用滤色)
            return Rounded(Color.Lerp(color, 发光颜色, weight));

        var glow = 发光颜色 * weight;
        return new(Screened(color.R, glow.R), Screened(color.G, glow.G), Screened(color.B, glow.B), color.A);
    }

    private float Screened(float channel, float glow) =>
        MathF.Floor(Maths.Clamp01(Maths.Lerp(channel, 1 - (1 - channel) * (1 - glow), 滤色强度)) * Levels) / Levels;

    /// <summary>The nearest colour of eight bits a channel.</summary>
    private static Color Rounded(Color color) => new(Rounded(color.R), Rounded(color.G), Rounded(color.B), Rounded(color.A));

    private static float Rounded(float channel) => MathF.Round(Maths.Clamp01(channel) * Levels) / Levels;
}

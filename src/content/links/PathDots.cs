namespace Vantor.Content;

/// <summary>Shows a jump-point mover's path as a dotted line, with a larger dot on each jump point.</summary>
public sealed class PathDots : Component
{
    private const float Spacing = 0.125f;

    public JPS4移动脚本? Mover;
    public QuadMesh? Dots;

    private IReadOnlyList<Vector2>? _shown;

    protected override void LateUpdate()
    {
        if (Mover.IsAlive() && Mover.当前路径 != _shown)
            Dots.OrNull()?.SetQuads(Along(_shown = Mover.当前路径));
    }

    private static IEnumerable<Rect> Along(IReadOnlyList<Vector2> path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            yield return new Rect(to, default).Grown(0.06f);
            for (var dot = from; dot != to; dot = dot.MovedTowards(to, Spacing))
                yield return new Rect(dot, default).Grown(0.018f);
        }
    }
}

namespace Vantor.Game;

/// <summary>The floor that one route sprite stands for. A sprite counts as centred on its object, whatever its pivot.</summary>
internal readonly struct FloorPatch
{
    private readonly Matrix3x2 _toLocal = Matrix3x2.Identity;
    private readonly Rect _local;

    public FloorPatch(SpriteView view)
    {
        if (view.Sprite is not { } sprite)
        {
            Extent = Reach = _local = view.Bounds.Flat;
            return;
        }

        var half = sprite.Size / sprite.PixelsPerUnit / 2;
        var reach = half * view.Object.WorldScale.XY;
        Extent = Rect.Between(view.Position.XY - reach, view.Position.XY + reach);
        _local = Rect.Between(-half, half);
        var placement = view.Object.ToPlane;
        Matrix3x2.Invert(placement, out _toLocal);
        var (a, b) = (Vector2.Transform(_local.Min, placement), Vector2.Transform(_local.Max, placement));
        var (c, d) = (Vector2.Transform(new(_local.X, _local.Max.Y), placement), Vector2.Transform(new(_local.Max.X, _local.Y), placement));
        Reach = Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>What it adds to the baked area. Rotation plays no part in this.</summary>
    public Rect Extent { get; }

    /// <summary>The box around the floor as it is turned, which holds every point that it contains.</summary>
    public Rect Reach { get; }

    public bool Contains(Vector2 point) => _local.Contains(Vector2.Transform(point, _toLocal));
}

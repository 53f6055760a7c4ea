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
            Extent = _local = view.Bounds.Flat;
            return;
        }

        var half = sprite.Size / sprite.PixelsPerUnit / 2;
        var reach = half * view.Object.WorldScale.XY;
        Extent = Rect.Between(view.Position.XY - reach, view.Position.XY + reach);
        _local = Rect.Between(-half, half);
        Matrix3x2.Invert(view.Object.ToPlane, out _toLocal);
    }

    /// <summary>What it adds to the baked area. Rotation plays no part in this.</summary>
    public Rect Extent { get; }

    public bool Contains(Vector2 point) => _local.Contains(Vector2.Transform(point, _toLocal));
}

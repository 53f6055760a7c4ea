namespace Vantor.Platform;

/// <summary>A point of a graphic's mesh, in the space of the graphic's object.</summary>
public readonly record struct UiVertex(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>Recolours or moves the vertices of the image on its object. An override of the enable or disable step calls the base.</summary>
public abstract class MeshEffect : Component
{
    public Graphic? Graphic => Get<Graphic>();

    protected override void OnEnable() => Graphic?.SetVerticesDirty();

    protected override void OnDisable() => Graphic?.SetVerticesDirty();

    /// <summary>
    /// Called when the graphic changes colour or size or is marked dirty. It may append whole copies of the vertices, which are drawn
    /// as layers over the first.
    /// </summary>
    public abstract void Modify(List<UiVertex> vertices);
}

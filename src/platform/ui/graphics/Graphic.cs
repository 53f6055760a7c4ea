namespace Vantor.Platform;

/// <summary>Something drawn in the rectangle of an object under a <see cref="Canvas"/>.</summary>
public abstract class Graphic : Component
{
    /// <summary>The mesh is a grid of this many vertices each way, so that an effect can shade more than the corners.</summary>
    internal const int MeshSide = 9;

    private List<UiVertex>? _vertices;
    private (Rect Box, Color Color)? _meshMadeFor;

    private protected Graphic()
    {
    }

    public Color Color { get; set => ChangeLook(ref field, value); } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Multiplies the colour. It belongs to the control that shows its state on this graphic.</summary>
    public Color Tint { get; set => ChangeLook(ref field, value); } = Color.White;

    /// <summary>Whether it takes the pointer from what lies beneath, even when it is transparent.</summary>
    public bool CatchesPointer { get; set => World.NoteTreeChange(ref field, value, this); } = true;

    /// <summary>Whether the masks above it clip it.</summary>
    public bool Maskable { get; set => World.NoteTreeChange(ref field, value, this); } = true;

    /// <summary>A colour of its own, unlike the graphic's, multiplies the tint.</summary>
    public Material? Material { get; set => ChangeLook(ref field, value); }

    /// <summary>The mesh as the object's effects leave it, row by row from the bottom left.</summary>
    public IReadOnlyList<UiVertex> Vertices => _meshMadeFor == (Box, Color) ? _vertices! : BuildMesh();

    internal Rect Box => Object.EnsureRect().Local;

    /// <summary>What it paints, which may be less or more than its rectangle.</summary>
    internal virtual Rect Area => Box;
    internal virtual Sprite? Picture => null;

    protected override void OnCreate() => Object.EnsureRect();

    /// <summary>Has the object's effects run again before it is next drawn.</summary>
    public void SetVerticesDirty()
    {
        _meshMadeFor = null;
        Object?.NoteLookChange();
    }

    private List<UiVertex> BuildMesh()
    {
        _meshMadeFor = (Box, Color);
        (_vertices ??= []).Clear();
        for (var i = 0; i < MeshSide * MeshSide; i++)
        {
            var uv = new Vector2(i % MeshSide, i / MeshSide) / (MeshSide - 1);
            _vertices.Add(new(Box.Min + Box.Size * uv, Color, uv));
        }

        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is MeshEffect { IsRunning: true } effect)
                effect.Guarded(_vertices, static (effect, vertices) => ((MeshEffect)effect).Modify(vertices));
        }

        return _vertices;
    }
}

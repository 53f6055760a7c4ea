namespace Vantor.Platform;

/// <summary>The layers of the world, back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    UI,
}

/// <summary>Something drawn in the world. Renderers are sorted by layer, then by order, then from far to near.</summary>
public abstract class Renderer : Component
{
    private protected Renderer()
    {
    }

    public SortingLayer SortingLayer { get; set => Change(ref field, value); }
    public int SortingOrder { get; set => Change(ref field, value); }

    /// <summary>Never empty. Only the first is drawn with.</summary>
    public Material[] Materials
    {
        get;
        set
        {
            field = value is [] ? [new()] : value;
            NoteChange();
        }
    } = [new()];

    public Material Material { get => Materials[0]; set => Materials = [value]; }

    /// <summary>The tint. It is the material's colour, so setting both tints once.</summary>
    public Color Color { get => Material.Color; set => Material.Color = value; }

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The box around it in the world, also while it is hidden.</summary>
    public virtual Bounds Bounds => new(Area.Transformed(ToPlane), Position.Z);

    /// <summary>What it covers, in the space that <see cref="ToPlane"/> starts from.</summary>
    internal abstract Rect Area { get; }

    internal virtual Matrix3x2 ToPlane => Object.ToPlane;

    /// <summary>
    /// Where a painter that has read it hears that it may look otherwise: null until one has. Its place, its order and its look
    /// are put down there as they change, so that a painter need not read the many that have not.
    /// </summary>
    internal RendererChanges? Changes { get; set; }

    /// <summary>Where it was last put down in <see cref="Changes"/>.</summary>
    internal long NotedAt { get; set; } = -1;

    /// <summary>Where a painter's list of the world's renderers last placed it, which that list checks before it trusts it.</summary>
    internal int GatheredAt { get; set; } = -1;

    /// <summary>Whether it can change how it looks without saying so, and has to be read afresh in every frame.</summary>
    internal virtual bool Unsaid => false;

    internal override bool HearsMoves => true;

    /// <summary>A move changes only its placement and depth: the rest of what was read of it holds.</summary>
    internal override void OnMoved() => Changes?.Note(this, looks: false);

    /// <summary>One that stops running, or is destroyed, leaves the painter's list, which would otherwise have to look at all.</summary>
    protected sealed override void OnDisable() => NoteChange();

    internal void NoteChange() => Changes?.Note(this);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        NoteChange();
    }
}

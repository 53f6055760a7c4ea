namespace Vantor.Platform;

/// <summary>A colour and an optional texture. All kinds are drawn alike, so a colour by any other name is dropped.</summary>
public sealed class Material
{
    private const string MainColor = "_Color";

    public Material(Shader? shader = null) => Shader = shader ?? Shader.Sprites;

    public Material(Material original) : this(original.Shader) => (Color, Texture) = (original.Color, original.Texture);

    /// <summary>The renderers that a painter has seen holding it, most often one.</summary>
    private Renderer? _holder;
    private List<Renderer>? _otherHolders;

    public Shader Shader { get; }

    public Color Color
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _holder?.NoteChange();
            _otherHolders?.ForEach(static holder => holder.NoteChange());
        }
    } = Color.White;

    public Sprite? Texture { get; set; }

    public void SetColor(string name, Color color)
    {
        if (name == MainColor)
            Color = color;
    }

    /// <summary>Has a change of colour told to a renderer that holds it, so that a painter that read it reads it again.</summary>
    internal void HeldBy(Renderer renderer)
    {
        if (_holder == renderer || _otherHolders?.Contains(renderer) == true)
            return;

        if (_holder is null or { IsDestroyed: true })
            _holder = renderer;
        else
        {
            // A prefab's material is shared by every copy made of it: those gone are let go of, or the list would grow all day.
            (_otherHolders ??= []).RemoveAll(static holder => holder.IsDestroyed);
            _otherHolders.Add(renderer);
        }
    }

    internal int Holders => (_holder is null ? 0 : 1) + (_otherHolders?.Count ?? 0);
}

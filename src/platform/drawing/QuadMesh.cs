namespace Vantor.Platform;

/// <summary>Any number of rectangles in one colour, in the object's own space.</summary>
public sealed class QuadMesh : Renderer
{
    [Setting] private Rect[] _quads = [];
    [Setting] private Rect _area;

    public IReadOnlyList<Rect> Quads => _quads;

    internal override Rect Area => _area;

    public void SetQuads(IEnumerable<Rect> quads)
    {
        _quads = [.. quads];
        _area = _quads is [] ? default : _quads.Aggregate(static (a, b) => a.Including(b));
        NoteChange();
    }
}

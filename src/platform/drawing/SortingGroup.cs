namespace Vantor.Platform;

/// <summary>Sorts the renderers under it as one, so that the parts of two figures never interleave.</summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set => Change(ref field, value); }
    public int SortingOrder { get; set => Change(ref field, value); }

    /// <summary>Its key is that of every renderer under it, so each of them is told.</summary>
    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (Object is { } where)
            NoteUnder(where);

        static void NoteUnder(SceneObject at)
        {
            foreach (var component in at.ComponentSpan)
                (component as Renderer)?.NoteChange();
            foreach (var child in at.ChildSpan)
                NoteUnder(child);
        }
    }
}

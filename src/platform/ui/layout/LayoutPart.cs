namespace Vantor.Platform;

/// <summary>A component that has a say in layout, and asks for a new one whenever it changes.</summary>
public abstract class LayoutPart : Component
{
    protected UiRect Rect => Object.EnsureRect();

    protected override void OnEnable() => Layouts.MarkDirty(Object);

    protected override void OnDisable() => Layouts.MarkDirty(Object);

    /// <summary>Stores a setting and, if it differs, asks for a new layout.</summary>
    protected void Change<T>(ref T setting, T value) => Layouts.Change(this, ref setting, value);
}

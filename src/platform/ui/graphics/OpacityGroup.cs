namespace Vantor.Platform;

/// <summary>Fades an object with all that is under it.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set => ChangeLook(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Whether the controls under it can be used.</summary>
    public bool Interactable { get; set => World.NoteTreeChange(ref field, value, this); } = true;

    /// <summary>When off, the pointer passes through everything under it.</summary>
    public bool BlocksPointer { get; set => World.NoteTreeChange(ref field, value, this); } = true;
}

namespace Vantor.Content;

/// <summary>Shows a hint while a list has no active entry.</summary>
public sealed class EmptyHint : Component
{
    public SceneObject? List;
    public Graphic? Hint;

    protected override void LateUpdate()
    {
        var entries = List.OrNull()?.Children ?? [];
        var isEmpty = true;
        for (var i = 0; isEmpty && i < entries.Count; i++)
            isEmpty = !entries[i].IsActive;
        Hint.OrNull()?.Object.SetActive(isEmpty);
    }
}

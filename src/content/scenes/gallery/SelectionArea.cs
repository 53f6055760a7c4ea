namespace Vantor.Content;

/// <summary>Lets a selector follow only the drags that begin in this rectangle. Add it before the selector.</summary>
internal sealed class SelectionArea : Component
{
    protected override void Update()
    {
        if (Input.WasPressed(MouseButton.Left))
            Get<鼠标矩形选择>()?.Enabled = UiSpace.Contains(Object, Input.Pointer);
    }
}

namespace Vantor.Content;

/// <summary>Moves a flag to the centre of the free tile that is clicked.</summary>
public sealed class FlagPlacer : Component
{
    public SceneObject? Flag;

    /// <summary>From the centre of the first tile to that of the last.</summary>
    public Rect TileCenters;
    public Action? Placed;

    protected override void Update()
    {
        if (!Input.WasPressed(MouseButton.Left) || Pointer.IsOverUi || !Flag.IsAlive() || Camera.Main is not { } camera)
            return;

        var tile = JPS4移动脚本.格子坐标转世界坐标(JPS4移动脚本.世界坐标转格子坐标(camera.ScreenToWorld(Input.Pointer.WithZ()).XY));
        if (!TileCenters.Contains(tile) || Physics2D.OverlapPoint(tile) is not null)
            return;

        Flag.Position = tile.WithZ();
        Placed?.Invoke();
    }
}

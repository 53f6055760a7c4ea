/*
 * Draws each walkable cell as a tinted quad on a child object, whose mesh is filled when the
 * display is created and again when a bake finishes.
 */
namespace Vantor.Game;

// The optional display of the walkable cells.
public sealed partial class 行走区域烘焙器
{
    /// <summary>Whether the walkable cells are shown, tinted with <see cref="可行走颜色"/>.</summary>
    public bool 可行走区域显示;
    public Color 可行走颜色 = new(0, 0.5f, 1, 0.5f);

    private QuadMesh? 运行时显示物体;

    public void 设置可行走区域显示(bool 显示)
    {
        if (可行走区域显示 == 显示)
            return;

        可行走区域显示 = 显示;
        if (显示)
            CreateDisplay();
        else
            DestroyDisplay();
    }

    private void CreateDisplay()
    {
        DestroyDisplay();
        // Grid.Area gives cells in world coordinates, so the object is put at the origin instead
        // of where the baker stands.
        运行时显示物体 = new SceneObject("可行走区域显示", Object) { Position = default }.Add(new QuadMesh { Color = 可行走颜色 });
        RefreshDisplay();
    }

    private void RefreshDisplay() => 运行时显示物体.OrNull()?.SetQuads([.. Grid.WalkableCells().Select(cell => Grid.Area(cell))]);

    private void DestroyDisplay()
    {
        运行时显示物体.OrNull()?.Object.Destroy();
        运行时显示物体 = null;
    }
}

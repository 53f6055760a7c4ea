/*
 * Keeps the materials each tinted renderer had and writes them back before the next tint, so that
 * a tint is not recorded as an original.
 */
namespace Vantor.Game;

// The selection is tinted by swapping materials, so that the objects' own come back untouched.
public sealed partial class 鼠标矩形选择
{
    private readonly Dictionary<Renderer, Material[]> 原始材质字典 = [];

    private void RefreshTint()
    {
        RestoreMaterials();
        原始材质字典.Clear();
        foreach (var renderer in 当前选中物体.SelectMany(selected => selected.GetAllInChildren<Renderer>()))
        {
            // A renderer reached twice, through a second collider or a selected parent, is tinted
            // only once.
            if (原始材质字典.TryAdd(renderer, renderer.Materials))
                renderer.Materials = Array.ConvertAll(renderer.Materials, Tinted);
        }
    }

    private void RestoreMaterials()
    {
        foreach (var (renderer, materials) in 原始材质字典)
            renderer.OrNull()?.Materials = materials;
    }

    private Material Tinted(Material original) => new(Shader.Find("Standard")) { Color = 高亮颜色, Texture = original.Texture };
}

/*
 * Both public methods find a sprite, one on a temporary copy of the template and the other by
 * index in a list, and hand it to Show, which puts it in the image. When none is found they log an
 * error and leave the image as it was.
 */
namespace Vantor.Game;

/// <summary>Shows in an image a sprite taken from a layered figure, or from the sprites published under a path.</summary>
public sealed class PSBToImageConverter : Component
{
    public Image? targetImage;

    /// <summary>The layered figure.</summary>
    public Template? psbTemplate;

    public void ConvertToImage()
    {
        if (psbTemplate is null || !targetImage.IsAlive())
        {
            Log.Error("请先指定PSB预制件和目标Image！");
            return;
        }

        var copy = psbTemplate.Instantiate();
        if (SpriteOf(copy) is { } sprite)
            Show(sprite, "成功将PSB转换为Image Sprite: ");
        else
            Log.Error("PSB预制件中未找到任何Sprite资源！");
        // Runs whether or not a sprite was found, so that the copy does not stay in the scene.
        copy.DestroyNow();
    }

    public void LoadSpriteFromPSBAsset(string psbAssetPath, int spriteIndex)
    {
        // A negative or too large index yields null and ends in the error below.
        if (Sprites.All(psbAssetPath).ElementAtOrDefault(spriteIndex) is { } sprite)
            Show(sprite, "成功加载PSB的子精灵: ");
        else
            Log.Error($"未能加载PSB文件 {psbAssetPath} 的精灵资源");
    }

    private static Sprite? SpriteOf(SceneObject figure)
    {
        if (figure.Get<SpriteView>()?.Sprite is { } own)
            return own;

        var first = figure.GetInChildren<SpriteView>()?.Sprite;
        Log.InfoIf(first is not null, "未找到根Sprite，使用第一个子物体的Sprite");
        return first;
    }

    private void Show(Sprite sprite, string report)
    {
        if (!targetImage.IsAlive())
            return;

        targetImage.Sprite = sprite;
        // Has to follow the new sprite, since the size is taken from it.
        targetImage.SetNativeSize();
        Log.Info($"{report}{sprite.Name}");
    }
}

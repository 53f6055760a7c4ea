/*
 * Tests components that produce or alter UI images: two converters from sprites to images, a glow
 * effect and a two-stage fill. The converter tests check both the result and what is left in the
 * scene, such as clones, hidden sprites and destroyed skinning. The glow test reads the generated
 * vertices directly. The fill test steps single frames, because the first stage must be visible
 * alone for one frame before the second joins it.
 */
using static Vantor.Game.独立填充图像;

namespace Vantor.Tests;

public sealed class ImageEffectTests : UiStage
{
    private static readonly Sprite Leaf = Sprite.FromPixels("leaf", 2, 1, [Color.Green, Color.Green]);

    [Fact]
    public void The_converter_takes_a_sprite_from_a_figure_or_a_path_and_leaves_no_copy()
    {
        var image = Box(Overlay, "target").Get<Image>()!;
        var converter = Add(new PSBToImageConverter { targetImage = image, psbTemplate = new("figure") });
        // Three failures in a row: the figure has no sprite yet, index 1 is past the end of a
        // one-sprite set, and -1 is below its start. Each logs an error and leaves the image
        // empty.
        converter.ConvertToImage();
        Sprites.Publish("parts", [Sprite.White]);
        converter.LoadSpriteFromPSBAsset("parts", 1);
        converter.LoadSpriteFromPSBAsset("parts", -1);
        Assert.Equal((null, 3), (image.Sprite, Log.Errors.Count));

        converter.psbTemplate!.Root.AddChild("layer").Add(new SpriteView { Sprite = Leaf });
        converter.ConvertToImage();
        Assert.Equal((Leaf, new Vector2(2, 1)), (image.Sprite, image.Object.Rect!.Size));
        // The figure is instantiated to find its sprite, so the copy must be gone again
        // afterwards.
        Assert.Null(Scene.FindObject("figure(Clone)"));

        converter.LoadSpriteFromPSBAsset("parts", 0);
        Assert.Same(Sprite.White, image.Sprite);
    }

    [Fact]
    public void A_figure_becomes_images_only_while_the_scene_is_built()
    {
        var tool = Add(new 转换为UI图像());
        var layer = tool.Object.AddChild("layer").Add(new SpriteView { Sprite = Leaf, SortingOrder = 3 });
        var bones = layer.Object.Add<SkinnedMesh>();
        // Outside Scene.Build the call changes nothing, which keeps a running scene from being
        // converted.
        tool.执行转换();
        Assert.Null(layer.Get<Image>());

        Scene.Build(tool.NotifySettingsChanged);
        // The sprite's order of 3 is raised by 100. The sprite itself stays but is made
        // transparent, so the figure is not drawn twice.
        Assert.Equal((Leaf, 0, 103), (layer.Get<Image>()!.Sprite, layer.Alpha, layer.Get<Canvas>()!.SortingOrder));
        Assert.Equal((CanvasMode.Overlay, false), (tool.Get<Canvas>()!.Mode, bones.IsAlive()));

        tool.sortingOrderOffset = 10;
        Scene.Build(tool.重新应用排序偏移);
        // The new offset applies to the original order: 3 + 10 = 13, not 103 + 10.
        Assert.Equal(13, layer.Get<Canvas>()!.SortingOrder);
    }

    /// <summary>
    /// The base grey 0x33 is 51. Screening with red leaves blue at 51, and a strength of 2 stops at
    /// 255. Without screening, both figures fit a quarter blend towards red: 51 + 204 / 4 = 102,
    /// and 51 * 0.75 is about 38.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 214, 51)]
    [InlineData(true, 2, 255, 51)]
    [InlineData(false, 0.5f, 102, 38)]
    public void Glow_layers_spread_from_the_centre_and_stay_within_eight_bits(bool screens, float strength, int red, int blue)
    {
        var image = Overlay.AddChild("lamp").Add(new Image { Color = Color.Hex(0x333333) });
        image.Object.Add(new UI外发光滤色 { 发光颜色 = Color.Red, 启用滤色 = screens, 发光强度 = strength, 迭代次数 = 2, 发光范围 = 8 });
        // The vertices hold three equally long layers. Comparing the middle vertex of each shows
        // the shift between layers, a range of 8 in two steps of 4.
        var layers = image.Vertices.Chunk(image.Vertices.Count / 3).Select(layer => layer[layer.Length / 2]).ToList();

        Assert.Equal([new(0, 0), new(0, 4), new(0, 8)], layers.Select(middle => middle.Position));
        Assert.Equal(red, layers[1].Color.R * 255, 0.01f);
        Assert.Equal(blue, layers[1].Color.B * 255, 1.01f);
    }

    [Theory]
    [InlineData(填充方向.水平, 填充原点位置.中心, 0.4f, FillMethod.Horizontal, FillOrigin.Right)]
    [InlineData(填充方向.垂直, 填充原点位置.上, 0.4f, FillMethod.Vertical, FillOrigin.Top)]
    [InlineData(填充方向.斜方向, 填充原点位置.右上, 0.5f, FillMethod.Radial90, FillOrigin.BottomLeft)]
    [InlineData(填充方向.径向90度, 填充原点位置.右下, 0.4f, FillMethod.Radial90, FillOrigin.BottomRight)]
    [InlineData(填充方向.径向180度, 填充原点位置.左上, 0.4f, FillMethod.Radial180, FillOrigin.Bottom)]
    public void The_first_stage_shows_alone_once_and_the_second_fills_the_rest(
        填充方向 kind, 填充原点位置 origin, float first, FillMethod method, FillOrigin start)
    {
        var image = Add(new 独立填充图像
        {
            FillOrigin = FillOrigin.Right,
            方法1 = new() { 填充方法 = kind, 填充原点 = origin, 填充总数 = 0.4f },
            方法2 = new() { 填充方法 = 填充方向.径向360度, 填充总数 = 0.5f },
        });
        Frames();
        Assert.Equal((first, method, start), (image.FillAmount, image.FillMethod, image.FillOrigin));

        Frames();
        // The second stage fills half of what the first left open: 0.4 + 0.6 * 0.5 = 0.7, which
        // equals (0.4 + 1) / 2.
        Assert.Equal((first + 1) / 2, image.FillAmount, 0.001f);
        Assert.Equal(FillMethod.Radial360, image.FillMethod);

        image.重置填充();
        Assert.Equal(0, image.FillAmount);
    }
}

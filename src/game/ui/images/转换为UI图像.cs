/*
 * Gives each view that has a sprite, on the object or below it, an image and a canvas, and makes
 * the view transparent instead of removing it. The view's sorting order thus stays readable, and a
 * changed offset can be applied without a new conversion. A conversion destroys the skinned meshes
 * first, then converts the views, and makes the root's canvas an overlay last.
 */
namespace Vantor.Game;

/// <summary>Turns a figure of sprites into images on canvases of their own. It acts only while a scene is being built.</summary>
public sealed class 转换为UI图像 : Component
{
    /// <summary>Added to each sprite's sorting order to give its canvas's.</summary>
    public int sortingOrderOffset = 100;

    /// <summary>Whether it converts by itself once its settings are made.</summary>
    public bool autoConvertOnReset = true;

    protected override void OnSettingsChanged()
    {
        // This can run again after each change of settings. Components are looked up before they
        // are added, so a repeat updates them and does not add a second set.
        if (autoConvertOnReset)
            执行转换();
    }

    public void 执行转换()
    {
        if (!Scene.IsBuilding)
            return;

        Log.Info($"开始转换，排序偏移量: {sortingOrderOffset}");
        foreach (var mesh in Object.GetAllInChildren<SkinnedMesh>(includeInactive: true))
        {
            Log.Info($"已删除骨骼: {mesh.Name}");
            mesh.DestroyNow();
        }

        Object.GetAllInChildren<SpriteView>(includeInactive: true).ForEach(Convert);
        if (Get<SpriteView>() is { } own)
        {
            // Also covers a root view without a sprite, which Convert skips.
            own.Alpha = 0;
            Log.Info($"已将根物体 {Name} 的Sprite透明度设置为0");
        }

        // Must follow the conversion, which puts the canvas of a root with a sprite into world
        // mode.
        MakeRootOverlay();
        Log.Info("转换完成！");
    }

    public void 重新应用排序偏移()
    {
        if (!Scene.IsBuilding)
            return;

        Log.Info($"重新应用排序偏移，当前偏移量: {sortingOrderOffset}");
        var updated = 0;
        foreach (var canvas in Object.GetAllInChildren<Canvas>(includeInactive: true).Where(canvas => canvas.Object != Object))
        {
            if (canvas.Get<SpriteView>() is not { Sprite: not null } view)
            {
                Log.Warning($"{canvas.Name} 上未找到精灵渲染器，跳过此Canvas。");
                continue;
            }

            // Worked out from the view's order, not the canvas's, so offsets do not add up: order
            // 3 gives 103 with an offset of 100, and 53 if the offset is then changed to 50.
            canvas.SortingOrder = view.SortingOrder + sortingOrderOffset;
            Log.Info($"更新 {canvas.Name}: 原排序值:{view.SortingOrder} → 新排序值:{canvas.SortingOrder}");
            updated++;
        }

        Log.Info($"重新应用完成，共更新 {updated} 个Canvas的排序值");
    }

    private void Convert(SpriteView view)
    {
        if (view.Sprite is null)
        {
            Log.Warning($"对象 {view.Name} 没有Sprite，跳过Image创建。");
            return;
        }

        var order = view.SortingOrder + sortingOrderOffset;
        EquipCanvas(view.Object, CanvasMode.World).SortingOrder = order;
        // The image is made white, so a tint on the view is not carried over.
        var image = view.Object.GetOrAdd<Image>();
        (image.Sprite, image.Color, image.CatchesPointer) = (view.Sprite, Color.White, false);
        Log.Info($"已为 {view.Name} 创建UI图像，原排序值:{view.SortingOrder} → 新排序值:{order} (偏移:{sortingOrderOffset}) 原图层:{view.SortingLayer}");
        view.Color = Color.White.WithAlpha(0);
    }

    private void MakeRootOverlay()
    {
        if (Get<Canvas>() is { } canvas)
        {
            canvas.Mode = CanvasMode.Overlay;
            Log.Info($"已将根物体 {Name} 的Canvas渲染模式修改为屏幕空间覆盖");
        }
        else
        {
            EquipCanvas(Object, CanvasMode.Overlay);
            Log.Info($"已为根物体 {Name} 添加Canvas组件（渲染模式：屏幕空间覆盖）");
        }
    }

    private static Canvas EquipCanvas(SceneObject target, CanvasMode mode)
    {
        var canvas = target.GetOrAdd<Canvas>();
        (canvas.Mode, canvas.OverrideSorting) = (mode, true);
        target.GetOrAdd<CanvasScaler>();
        target.GetOrAdd<Raycaster>();
        return canvas;
    }
}

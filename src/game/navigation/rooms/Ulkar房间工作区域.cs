/*
 * Colours the object in 指定工作区域 once, at the start: its Image if it has one, otherwise the material
 * of its Renderer, if any.
 */
namespace Vantor.Game;

/// <summary>Tints a room's work area purple.</summary>
public sealed class Ulkar房间工作区域 : Component
{
    public SceneObject? 指定工作区域;

    public static Color Color紫色 => new(0.5f, 0, 0.5f);

    protected override void Start()
    {
        if (!指定工作区域.IsAlive())
            return;

        if (指定工作区域.Get<Image>() is { } image)
            image.Color = Color紫色;
        else
            指定工作区域.Get<Renderer>()?.Material.Color = Color紫色;
    }
}

/*
 * Records an object's local position and the colours of its drawable components, then derives each
 * later position and alpha from that record, so repeated calls do not add up.
 */
namespace Vantor.Game;

/// <summary>One object of a fading panel, with the place and the colours that it had when it was recorded.</summary>
internal sealed class 子对象信息(SceneObject 变换)
{
    private readonly Vector3 起始位置 = 变换.LocalPosition;
    private readonly 透明组件[] 透明组件列表 = [.. 变换.Components.Select(透明组件.Of).OfType<透明组件>()];

    public bool IsDrawn => 透明组件列表 is not [];

    /// <summary>
    /// Offset 0 restores the recorded place; a destroyed object is skipped.
    /// </summary>
    public void Shift(float offset) => 变换.OrNull()?.LocalPosition = 起始位置 + Vector3.Right * offset;

    public void 设置子对象透明度(float alpha)
    {
        foreach (var (component, color) in 透明组件列表)
        {
            if (component.OrNull() is Graphic graphic)
                graphic.Color = color.WithAlpha(alpha);
            else if (component.OrNull() is Renderer renderer)
                renderer.Color = color.WithAlpha(alpha);
        }
    }

    private sealed record 透明组件(Component 组件, Color 原始颜色)
    {
        /// <summary>
        /// Null, for kinds not listed here, is dropped by OfType; an object left with no entries
        /// counts as not drawn.
        /// </summary>
        public static 透明组件? Of(Component component) => component switch
        {
            Graphic graphic => new(graphic, graphic.Color),
            Renderer renderer and (SpriteView or WorldText) => new(renderer, renderer.Color),
            _ => null,
        };
    }
}

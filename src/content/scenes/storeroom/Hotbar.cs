namespace Vantor.Content;

/// <summary>The row of numbered slots at the bottom of the screen, and the hand that shows the picked item.</summary>
internal static class Hotbar
{
    public const float SlotSide = 104;

    private const int SlotCount = 6;

    /// <summary>Comes after the bag's bar, which has no records to mirror until it has started.</summary>
    public static void Build(SceneObject screen, zept背包ui物品栏 source, SceneObject eye)
    {
        var row = screen.Panel("快捷栏").AsRow(8, 8).At(Anchor.Bottom, 0, 80);
        AddSlots(row, new zept物品栏 { 关联的背包UI物品栏 = source, 选择的物品模型对象显示父对象 = AddHand(eye) });
    }

    /// <summary>Both bars get their slots here, since nothing is mirrored unless they have as many.</summary>
    public static T AddSlots<T>(SceneObject holder, T bar) where T : SlotBar
    {
        for (var number = 1; number <= SlotCount; number++)
        {
            var slot = holder.Group($"{SlotBar.DefaultKeyword}{number}").Skinned(Skin.Rounded).Sized(SlotSide, SlotSide);
            slot.Box("边框", Theme.Line, Skin.Frame).Fill(-1);
            slot.Label($"{number}", TextStyle.Small).At(Anchor.TopLeft, 10, 2);
        }

        (bar.无物品槽位颜色, bar.有物品槽位颜色, bar.选中高亮颜色) = (Theme.Ground, Theme.Raised, Theme.Accent.WithAlpha(0.6f));
        return holder.Add(bar);
    }

    // Small and close, so that a model stays inside the character's own box and never sinks into a wall.
    private static SceneObject AddHand(SceneObject eye)
    {
        eye.AddChild("装备插槽", new(0.16f, -0.075f, 0.28f)).LocalEulerAngles = new(-8, 55, 0);
        var hand = eye.AddChild("手");
        hand.LocalScale = new(0.35f);
        hand.Add(new 对齐装备插槽 { 仅对齐位置 = false });
        return hand;
    }
}

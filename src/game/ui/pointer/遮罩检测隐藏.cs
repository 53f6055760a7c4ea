namespace Vantor.Game;

/// <summary>Hides its object once nothing of it overlaps a mask. Hidden, it no longer runs: something else must show it again.</summary>
public sealed class 遮罩检测隐藏 : Component
{
    /// <summary>Without one, the nearest mask on or above the object serves.</summary>
    public RectMask? 关联遮罩;

    private UiRect? 遮罩变换;

    protected override void OnCreate()
    {
        关联遮罩 = 关联遮罩.OrNull() ?? Object.GetInParent<RectMask>();
        遮罩变换 = 关联遮罩?.Object.Rect;
    }

    protected override void Update()
    {
        if (关联遮罩 is { IsRunning: true } && !Overlaps(Object))
            Object.SetActive(false);
    }

    /// <summary>Whether the object, or anything under it, active or not, reaches into the mask.</summary>
    private bool Overlaps(SceneObject part)
    {
        if (遮罩变换 is null || !Matrix3x2.Invert(遮罩变换.Object.ToPlane, out var toMask))
            return false;

        var overlaps = part.Rect?.Local.Transformed(part.ToPlane * toMask).Overlaps(遮罩变换.Local) ?? false;
        for (var i = 0; !overlaps && i < part.Children.Count; i++)
            overlaps = Overlaps(part.Children[i]);
        return overlaps;
    }
}

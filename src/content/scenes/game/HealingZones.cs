namespace Vantor.Content;

/// <summary>Each hall's healing station: it mends everybody in the hall at intervals, and its bar shows the next pulse.</summary>
public static class HealingZones
{
    /// <summary>Where the station stands on the lane.</summary>
    public const float StationX = 14.1f;

    private const float SignHeight = 76;
    private static readonly Rect Hall = new(3, 0, 12.4f, 2);

    /// <param name="floor">An object at the left end of the department's lane.</param>
    public static void AddTo(SceneObject floor)
    {
        var zone = floor.AddChild("恢复范围", Hall.Center.WithZ());
        zone.LocalScale = (Hall.Size / Sprite.White.Bounds.Size.XY).WithZ(1);

        floor.Prop("facility/healer", StationX, 0, Depth.Door);
        // Level with the rooms' names, clear of the plates below.
        var sign = floor.WorldCanvas("治疗站", new(StationX, WalkerFigure.SignsAbove + SignHeight / 200), new(220, SignHeight), order: -1);
        sign.Add(new LeastScreenSize { SmallestFont = TextStyle.Heading.Size });
        sign.Box("底板", Theme.Ground.WithAlpha(0.85f)).Fill();
        sign.Icon("heart", Theme.Good, 32).At(Anchor.TopLeft, 36, 10);
        sign.Label("治疗站", TextStyle.Heading).At(Anchor.TopLeft, 76, 4, 120, 44);

        zone.Add(new 恢复范围
        {
            关联恢复范围 = zone.Add(new SpriteView { Sprite = Sprite.White, Enabled = false }),
            关联恢复滑动条 = sign.Meter("下一次治疗", Theme.Good).Dock(Anchor.Bottom, 16, 8),
            检测层级 = LayerMask.Of(WorldLayers.Employees),
        });
    }
}

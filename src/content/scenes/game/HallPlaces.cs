namespace Vantor.Content;

/// <summary>The places in each hall. Pointing at one shows the button that sends the selected employee there.</summary>
public static class HallPlaces
{
    private const float Width = 4;
    private const float Height = 6.4f;

    /// <summary>The go-button's size in the canvas, large enough to hit with the whole of a department in view.</summary>
    private static readonly Vector2 Tag = new(300, 120);

    /// <summary>On the gallery, under the department's sign; over the healer, above its sign at the largest it grows.</summary>
    private const float TagFoot = 3.55f, TagFootOverHealer = 4.25f;

    /// <summary>Several, so that those who are sent to one hall need not stand on top of each other.</summary>
    private static readonly (string Name, float X)[] Places = [("大厅西段", 5.5f), ("大厅中段", 9.5f), ("大厅东段", 13.5f)];

    public static void Build(GameFrame game, FacilitySkeleton facility)
    {
        foreach (var floor in facility.Floors)
        {
            foreach (var (name, x) in Places)
            {
                var area = floor.Root.WorldCanvas(floor.Name + name, new(x, Height / 2), new(Width * 100, Height * 100), order: -2);
                var foot = MathF.Abs(x - HealingZones.StationX) < Width / 2 ? TagFootOverHealer : TagFoot;
                Offer(area, floor.Root.AddChild($"{area.Name}集合点", new(x, 0, 0)), foot);
            }
        }

        var registry = game.Logic.Add<zeptVantor地方记录>();
        registry.初始化部门分类();
        registry.自动关联地方对象();
    }

    private static void Offer(SceneObject area, SceneObject destination, float foot)
    {
        var surface = area.Add(new Image { Color = Color.Clear });

        var offer = area.Group("调动").At(Anchor.Bottom, 0, foot * 100, Tag.X, Tag.Y);
        var go = offer.PrimaryButton("调到这里", "pin").Fill();
        go.Caption.FontSize = 44;
        area.Add(new ShownWhileSelected { Target = offer.Hidden() });
        var place = area.Add(new Vantor部门地方UI
        {
            地方名称 = area.Name,
            代表的地方 = destination,
            前往区域UI按钮 = go,
            关联UI按钮是否显示 = false,
            靠近检测按钮 = area,
        });

        // A click anywhere on the hall does what its button does.
        area.Add(new Button { Target = surface }).Does(place.当按钮被点击);
    }
}

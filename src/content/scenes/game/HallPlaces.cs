namespace Vantor.Content;

/// <summary>The places in each hall. Pointing at one shows the button that sends the selected employee there.</summary>
public static class HallPlaces
{
    private const float Width = 4;

    /// <summary>Several, so that those who are sent to one hall need not stand on top of each other.</summary>
    private static readonly (string Name, float X)[] Places = [("大厅西段", 5.5f), ("大厅中段", 9.5f), ("大厅东段", 13.5f)];

    public static void Build(GameFrame game, FacilitySkeleton facility)
    {
        foreach (var floor in facility.Floors)
        {
            foreach (var (name, x) in Places)
            {
                var area = floor.Root.WorldCanvas(floor.Name + name, new(x, 3.2f), new(Width * 100, 640), order: -2);
                Offer(area, floor.Root.AddChild($"{area.Name}集合点", new(x, 0, 0)));
            }
        }

        var registry = game.Logic.Add<zeptVantor地方记录>();
        registry.初始化部门分类();
        registry.自动关联地方对象();
    }

    private static void Offer(SceneObject area, SceneObject destination)
    {
        area.Add(new Image { Color = Color.Clear });

        // On the gallery, above the name plates and the healer's sign.
        var offer = area.Group("调动").At(Anchor.Center, 0, -70, 260, 80);
        var go = offer.PrimaryButton("调到这里", "pin").Fill();
        go.Caption.FontSize = 34;
        area.Add(new ShownWhileSelected { Target = offer.Hidden() });
        area.Add(new Vantor部门地方UI
        {
            地方名称 = area.Name,
            代表的地方 = destination,
            前往区域UI按钮 = go,
            关联UI按钮是否显示 = false,
            靠近检测按钮 = area,
        });
    }
}

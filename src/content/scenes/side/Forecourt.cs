namespace Vantor.Content;

/// <summary>A walled floor in x and z, seen from above and in front, for the side scenes whose figures walk in depth.</summary>
internal static class Forecourt
{
    private const float Tilt = 22;
    private const float CameraDistance = 22;
    private const float TileSize = 2;
    private const float FenceHeight = 3;

    /// <summary>Where figures can walk; its y is the world's z.</summary>
    private static readonly Rect Area = new(-8.4f, -5, 16.8f, 6);

    /// <summary>The z of the pictures that stand against the back wall.</summary>
    public static float Back => Area.Max.Y + 0.5f;

    /// <param name="focus">The point in the middle of the screen.</param>
    public static SceneObject Build(Vector3 focus)
    {
        var camera = Screens.Camera();
        (camera.IsOrthographic, camera.FieldOfView) = (false, 30);
        camera.Object.EulerAngles = new(Tilt, 0, 0);
        camera.Object.Position = focus - camera.Object.Forward * CameraDistance;

        var court = new SceneObject("场地");
        court.Add(NavSurface.Floor(Area));
        court.Flat("岩层", new(0, -0.1f, Back + 0.05f)).Prop("facility/rock", 0, 8, Depth.Rock).Object.LocalScale = new(2);
        court.Block("地基", new(0, -0.6f, Back - 7), new(40, 1, 14), Theme.Raised);
        for (var x = -7; x <= 6; x++)
        {
            for (var z = x & 1; z < 7; z += 2)
                court.Block("地砖", new((x + 0.5f) * TileSize, -0.08f, Back - (z + 0.5f) * TileSize), new(TileSize, 0.02f, TileSize), Tile);
        }

        Fence(court);
        return court;
    }

    /// <summary>A court with two named halls for its back wall, in the middle of the screen.</summary>
    public static SceneObject Hall(params string[] signs)
    {
        var court = Build(focus: new(0, 1.2f, 0));
        foreach (var (index, x) in ((float[])[-12.5f, 0]).Index())
        {
            var half = court.Flat("大厅", new(x, 0, Back));
            half.Prop("facility/hall", 0, -0.5f, Depth.Wall);
            half.Prop("facility/hall-accent", 0, -0.5f, Depth.Trim, Theme.Departments[index]);
            half.AddChild("招牌", new(6.25f, 5.2f, 0)).Add(new WorldText { Text = signs[index], FontSize = 48, Bold = true });
            half.Prop($"facility/props-{index}", 0, -0.5f, Depth.Furniture);
        }

        return court;
    }

    /// <summary>A holder whose pictures make one card, which is as near or far as its foot.</summary>
    public static SceneObject Flat(this SceneObject parent, string name, Vector3 foot) =>
        parent.AddChild(name, foot).Add<SortingGroup>().Object;

    /// <summary>A square painted on the floor.</summary>
    public static void Mat(this SceneObject parent, Vector3 center, float size, Color hue)
    {
        parent.Block("地垫边", center with { Y = -0.05f }, new(size, 0.01f, size), hue);
        parent.Block("地垫", center with { Y = -0.03f }, new(size - 0.24f, 0.01f, size - 0.24f), Color.Lerp(Theme.Panel, hue, 0.3f));
    }

    /// <summary>Gives an object an employee's art as an upright card, with the states "idle", "run" and "work".</summary>
    public static Animator AddEmployeeCard(this SceneObject root)
    {
        root.Add(new FacesItsWay { Art = EmployeeRig.AddTo(root) });
        return EmployeeRig.Animate(root);
    }

    private static Color Tile => Color.Lerp(Theme.Raised, Theme.Line, 0.35f);

    /// <summary>The unseen ground and walls that keep bodies in the area.</summary>
    private static void Fence(SceneObject court)
    {
        var middle = new Vector3(Area.Center.X, FenceHeight / 2, Area.Center.Y);
        var size = new Vector3(Area.Width, FenceHeight, Area.Height);
        foreach (var side in (Vector3[])[Vector3.Down, Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward])
            court.AddChild("围栏", middle + side * size).Add(new BoxCollider3D { Size = size });
    }
}

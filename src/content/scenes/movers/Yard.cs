/*
 * Draws a walled floor from a text plan and offers what the mover scenes share: figures, a flag
 * and an overlay. The constructor derives the tile centres first, since walls, tiles and posts,
 * and later the flag's placing, are all measured from them. A scene then adds its figures, gives
 * them movers, and uses OnFlagMoved to learn of a new goal.
 */
namespace Vantor.Content;

/// <summary>A walled, tiled floor seen from above, on which the 2D movers are tried. Its tiles are the jump-point mover's cells.</summary>
internal sealed class Yard
{
    private const float Tile = JPS4移动脚本.格子大小;
    private const float FigureScale = 0.55f;
    private const float WallThickness = 0.16f;

    /// <summary>Thin enough for a mover that cuts the corner of its cell.</summary>
    private const float PostRadius = 0.14f;

    private readonly SceneObject _root = new("试验场");
    private readonly Rect _tileCenters;

    /// <param name="plan">One character a tile, with an odd number of rows and columns; '#' is a post.</param>
    public Yard(string title, string instructions, params string[] plan)
    {
        // Integer division puts the middle tile on the origin: 21 columns and 9 rows reach 10 and
        // 4 tiles each way. The first line sets the width, so the other lines must be as long.
        var reach = new Vector2(plan[0].Length / 2, plan.Length / 2) * Tile;
        _tileCenters = Rect.Between(-reach, reach);
        Screens.Camera(3.6f);
        _root.Prop("facility/rock", 0, 0, Depth.Rock);
        // Half a tile more on each side turns the rectangle of tile centres into the floor's real
        // edge.
        AddWalls(_tileCenters.Grown(Tile / 2));
        AddTiles(plan);

        Flag = _root.AddChild("目标");
        Flag.Prop("marks/selected", 0, 0, Depth.Door).Object.LocalScale = new(0.7f);
        Screen = Screens.Overlay();
        Screen.Heading(title, "target").At(Anchor.TopLeft, 2 * Theme.Margin, Theme.Margin, 800, Theme.ControlHeight);
        Screen.Instructions(instructions);
    }

    public SceneObject Screen { get; }

    /// <summary>The mark of where to go.</summary>
    public SceneObject Flag { get; }

    public SceneObject AddEmployee(Vector2 place)
    {
        var figure = AddFigure("员工", place);
        figure.Add(new WalkingLook { Art = EmployeeRig.AddTo(figure), Animator = EmployeeRig.Animate(figure) });
        return figure;
    }

    public SceneObject AddCreature(string name, Vector2 place)
    {
        var figure = AddFigure(name, place);
        CreatureFigure.AddTo(figure, name);
        // The facing child is looked up by name, so CreatureFigure.AddTo has to run first.
        figure.Add(new WalkingLook { Art = figure.Child(CreatureFigure.Facing) });
        return figure;
    }

    /// <summary>A click on a free tile moves the flag there, and then does this.</summary>
    public void OnFlagMoved(Action action) => _root.Add(new FlagPlacer { Flag = Flag, TileCenters = _tileCenters, Placed = action });

    private SceneObject AddFigure(string name, Vector2 place)
    {
        var figure = _root.AddChild(name, place.WithZ());
        figure.LocalScale = new(FigureScale);
        return figure;
    }

    private void AddWalls(Rect floor)
    {
        var outer = floor.Grown(WallThickness);
        Paint(_root, "轮廓", Theme.Ground, Depth.Duct, [outer.Grown(0.04f)]);
        // Outline, wall and floor are whole rectangles, each smaller than the one before, so each
        // must sort above the last for just a rim of that to show.
        Paint(_root, "围墙", Theme.Line, Depth.Wall, [outer]);
        Paint(_root, "地面", Theme.Panel, Depth.Trim, [floor]);
        // Each collider is as large as the floor and moved by one whole floor size, so its inner
        // edge meets the floor's edge: 21 tiles to the right, less half its width, is 10.5. This
        // relies on the floor being centred on the origin.
        foreach (var side in (Vector2[])[Vector2.Left, Vector2.Right, Vector2.Up, Vector2.Down])
            _root.AddChild("墙", (side * floor.Size).WithZ()).Add(new BoxCollider2D { Size = floor.Size });
    }

    private void AddTiles(string[] plan)
    {
        List<Rect> tiles = [];
        // The plan reads from top to bottom but y grows upwards, so the last line becomes row 0.
        foreach (var (row, line) in plan.Reverse().Index())
        {
            foreach (var (column, mark) in line.Index())
            {
                var center = _tileCenters.Min + new Vector2(column, row) * Tile;
                // An empty rectangle grown from its centre; the 0.015 held back on each side
                // leaves a joint of 0.03 between neighbours.
                tiles.Add(new Rect(center, default).Grown(Tile / 2 - 0.015f));
                if (mark == '#')
                    AddPost(center);
            }
        }

        Paint(_root, "地砖", Theme.Raised, Depth.Room, tiles);
    }

    private void AddPost(Vector2 center)
    {
        var post = _root.Prop("facility/post", center.X, center.Y, Depth.Furniture);
        // Replaces the order given by the depth with one taken from the post's y, so that posts
        // sort by their row.
        post.SortingOrder = WalkingLook.OrderAt(center.Y);
        post.Object.Add(new CircleCollider2D { Radius = PostRadius });
    }

    private static void Paint(SceneObject parent, string name, Color color, Depth depth, List<Rect> areas) =>
        parent.AddChild(name).Add(new QuadMesh { Color = color, SortingOrder = (int)depth }).SetQuads(areas);
}

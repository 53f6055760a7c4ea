/*
 * Builds a single page: a header with the resolution dropdown, and below it the exhibit table cut
 * into rows. Each entry of the table is a method that takes a row and adds its own card to it, so
 * this class needs to know nothing of what a card holds.
 */
namespace Vantor.Content;

/// <summary>A side scene of twelve exhibits, which show every interface behaviour at work.</summary>
public static class GalleryScene
{
    public const string Name = "gallery";

    /// <summary>Makes a world unit a hundred pixels of the reference screen.</summary>
    private const float HalfHeight = 5.4f;

    private const int Columns = 4;

    /// <summary>
    /// Table order is screen order. Twelve entries in fours make three rows; a thirteenth would
    /// open a fourth row with one card in it.
    /// </summary>
    private static readonly Action<SceneObject>[] Exhibits =
    [
        PointerExhibits.Selection, PointerExhibits.Dragging, PointerExhibits.Hovering, PictureExhibits.Rotation,
        PanelExhibits.Fades, PanelExhibits.Toggles, PanelExhibits.Dismissal, PanelExhibits.Sliding,
        PictureExhibits.Glow, PictureExhibits.Fill, GridExhibits.Shelves, GridExhibits.Stretching,
    ];

    public static SceneDefinition Definition { get; } = new(Name, Build) { OwnDataFolder = Name };

    private static void Build()
    {
        var canvas = Screens.Overlay();
        var space = canvas.GetOrAdd<Canvas>();
        (space.Mode, space.Camera) = (CanvasMode.Camera, Screens.Camera(HalfHeight));
        canvas.GetOrAdd<CanvasScaler>().KeepsAllInView = false;
        canvas.Add<屏幕分辨率适配>();

        var page = canvas.Page("展厅").Group("版面").Fill().AsColumn();
        var header = page.Heading("界面展厅", "star").Height(Theme.ControlHeight);
        header.Icon("screen", Theme.Muted);
        canvas.Add(new 分辨率设置 { 分辨率下拉列表 = header.Dropdown("分辨率列表").Width(240) });
        foreach (var exhibits in Exhibits.Chunk(Columns))
        {
            var row = page.Row("展台").Tall();
            Array.ForEach(exhibits, build => build(row));
        }
    }
}

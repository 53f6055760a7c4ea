namespace Vantor.Content;

/// <summary>Every scene of the game, in index order. The first is the one it starts with.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(TitleScene.Name, TitleScene.Build),
        new(GameScene.Name, GameScene.Build),
        DispatcherScene.Definition,
        DrillScene.Definition,
        FacesScene.Definition,
        FittingScene.Definition,
        GalleryScene.Definition,
        GridScene.Definition,
        WalkingCreatureScene.Definition,
        StoreroomScene.Definition,
        PathfinderScene.Definition,
        ErrandScene.Definition,
        ChaseScene.Definition,
        WanderScene.Definition,
        new("widgets", WidgetsScene.Build),
    ];
}

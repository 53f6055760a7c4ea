namespace Vantor.Content;

/// <summary>Every scene of the game, in index order. The first is the one it starts with.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } = Each(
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
    ]);

    /// <summary>Every scene, however it is reached, opens at the resolution that the player chose.</summary>
    private static SceneDefinition[] Each(SceneDefinition[] scenes) =>
        [.. scenes.Select(static scene => scene with { Build = () => WithChosenResolution(scene.Build) })];

    private static void WithChosenResolution(Action build)
    {
        build();
        new SceneObject("分辨率").Add<选定分辨率>();
    }
}

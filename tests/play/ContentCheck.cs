namespace Vantor.Tests;

/// <summary>Holds every scene to the same standard. A missing glyph or picture is a warning, so the log shows those too.</summary>
public sealed class ContentCheck
{
    /// <summary>The warnings that a scene gives by design, by a part of their text.</summary>
    private static readonly Dictionary<string, string[]> ExpectedWarnings = [];

    public static TheoryData<string> Scenes => [.. SceneList.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_runs_and_draws_without_complaint_and_its_texts_fit(string scene)
    {
        using var game = Playthrough.Start(scene: scene);
        for (var glance = 0; glance < 2; glance++)
        {
            game.Seconds(5);
            game.AssertTextsFit();
            game.Screenshot(Path.Combine(game.DataFolder, "screen.png"));
        }

        game.AssertCleanLog(ExpectedWarnings.GetValueOrDefault(scene, []));
    }
}

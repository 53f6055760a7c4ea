namespace Vantor.Content;

/// <summary>The main scene: one day in the facility. Every day begins with a fresh load of it.</summary>
public static class GameScene
{
    public const string Name = "GameScene";

    public static void Build()
    {
        var game = new GameFrame();

        TopBar.Build(game);
        var staffing = Staffing.Build(game);
        var facility = FacilityWorld.Build(game, staffing);
        WorkPanel.Build(game, staffing.Recruitment, facility.Spawner);
        Escapes.Build(game, staffing, facility);
        ChoicePanel.Build(game);
        DossierPanel.Build(game, staffing);
        ManagementPanel.Build(game, staffing.Recruitment);
        DayEndPanel.Build(game);
        StoryPanel.Build(game);
    }
}

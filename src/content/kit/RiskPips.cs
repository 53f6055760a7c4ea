namespace Vantor.Content;

/// <summary>Lights one to five pips in the hue of a risk level.</summary>
public sealed class RiskPips : Component
{
    public List<Image> Pips = [];

    /// <summary>Any text that names the level.</summary>
    public string Level = "";

    /// <summary>When set, the level is read from this label, which takes the level's hue.</summary>
    public TextGraphic? Source;

    private string? _shown;

    protected override void LateUpdate()
    {
        var level = Source.OrNull()?.Text ?? Level;
        if (level == _shown)
            return;

        _shown = level;
        var (rank, hue) = (Theme.RiskRank(level), Theme.Risk(level));
        Source.OrNull()?.Color = hue;
        for (var i = 0; i < Pips.Count; i++)
            Pips[i].Color = i < rank ? hue : Theme.Line;
    }
}

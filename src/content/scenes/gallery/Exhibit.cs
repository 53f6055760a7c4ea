namespace Vantor.Content;

/// <summary>One card of the gallery: a title, a stage and a row of controls under that.</summary>
internal sealed class Exhibit
{
    private readonly SceneObject _card;

    public Exhibit(SceneObject row, string title, string hint)
    {
        _card = row.Card(title).Wide().Tall().AsColumn(8, Theme.Gap);
        var heading = _card.Row("小标题");
        heading.Label(title, TextStyle.Strong);
        heading.Label(hint, TextStyle.Caption, Anchor.Right).Wide();
        Stage = _card.Well("舞台").Tall();
    }

    public SceneObject Stage { get; }

    /// <summary>Made on first use, so that an exhibit without controls has a taller stage.</summary>
    public SceneObject Controls => field ??= _card.Row("操作", 8).Height(Theme.ControlHeight);

    public Button Button(string text) => Controls.Button(text).Wide();

    public static Sprite Creature(string slug) => Art.Get($"creatures/{slug}/body");
}

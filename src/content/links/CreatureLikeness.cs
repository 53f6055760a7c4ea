namespace Vantor.Content;

/// <summary>Shows the portrait and the risk level of the creature that a label names.</summary>
public sealed class CreatureLikeness : Component
{
    public Ulkar资料? Catalogue;
    public TextGraphic? Caption;
    public Image? Portrait;
    public RiskPips? Pips;

    /// <summary>Drawn while the creature is the one selected in the catalogue.</summary>
    public Graphic? SelectionMark;

    private string? _shown;

    protected override void Update()
    {
        if (!Catalogue.IsAlive() || !Caption.IsAlive())
            return;

        SelectionMark?.Enabled = Catalogue.获取当前选择的Ulkar名称() == Caption.Text;
        if (_shown == Caption.Text)
            return;

        _shown = Caption.Text;
        Portrait?.Sprite = Catalogue.查找UlkarByName(_shown)?.Ulkar图鉴图片;
        Pips?.Level = Catalogue.获取Ulkar当前等级(_shown) ?? "";
        Pips?.Source.Show(Pips.Level);
    }
}

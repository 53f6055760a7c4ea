namespace Vantor.Content;

/// <summary>Shows the armour that a label names.</summary>
public sealed class ArmourLikeness : Component
{
    public TextGraphic? Caption;
    public Image? Picture;

    protected override void Start() => Picture?.Sprite = EmployeeRig.Library.Sprite("QVA防具", Caption?.Text ?? "");
}

namespace Vantor.Content;

/// <summary>Shows on an employee's card the armour that the employee wears, and nothing when none is worn. Armour is put on and
/// taken off while the card stands, so it follows the record every frame.</summary>
public sealed class WornArmourTag : Component
{
    public SceneObject? Tag;
    public PlainText? Text;

    protected override void LateUpdate()
    {
        if (!Tag.IsAlive() || !Text.IsAlive())
            return;

        var worn = Get<员工组件>()?.员工信息?.装备的QVA防具 ?? "";
        Tag.SetActive(worn != "");
        if (Text.Text != worn)
            Text.Text = worn;
    }
}

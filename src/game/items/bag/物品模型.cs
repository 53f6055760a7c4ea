namespace Vantor.Game;

/// <summary>Ties an item, or the slot that holds it, to the model that is shown when it is in hand.</summary>
public sealed class 物品模型 : Component
{
    public Template? 物品预制件;
}

namespace Vantor.Content;

/// <summary>Restarts the quality tints of the items under it whenever it is shown, since hiding them ends the rainbow.</summary>
public sealed class RainbowReviver : Component
{
    protected override void OnEnable()
    {
        foreach (var item in Object.GetAllInChildren<物品价值>())
            item.恢复品质颜色效果();
    }
}

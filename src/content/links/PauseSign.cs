namespace Vantor.Content;

/// <summary>Shows a sign while the player has paused the game.</summary>
public sealed class PauseSign : Component
{
    public 倍数脚本? Speed;
    public SceneObject? Sign;

    protected override void LateUpdate() => Sign?.SetActive(Speed.IsAlive() && Speed.是否暂停);
}

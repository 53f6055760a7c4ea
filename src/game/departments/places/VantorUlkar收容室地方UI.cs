namespace Vantor.Game;

/// <summary>The place on the root of a containment room. The work panel takes its go-button over and opens from it.</summary>
public sealed class VantorUlkar收容室地方UI : Place
{
    /// <summary>Written by the room layout when it makes the room.</summary>
    public string 对应的Ulkar名称 = "";
    public Collider2D? 工作区域;

    public override void 当按钮被点击()
    {
        if (ClickedDestination() is not null)
            Log.Info("按钮被点击，但派遣员工功能已删除");
    }
}

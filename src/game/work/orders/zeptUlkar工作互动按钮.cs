namespace Vantor.Game;

/// <summary>Shows an object only while the pointer is over this control.</summary>
public sealed class zeptUlkar工作互动按钮 : Component, IEnterHandler, IExitHandler
{
    public SceneObject? 要显示的对象;
    public SceneObject? 检测对象;

    protected override void Start() => 要显示的对象?.SetActive(false);

    public void OnEnter(PointerEvent pointer) => 要显示的对象?.SetActive(true);

    public void OnExit(PointerEvent pointer) => 要显示的对象?.SetActive(false);
}

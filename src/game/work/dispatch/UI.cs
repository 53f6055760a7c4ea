namespace Vantor.Game;

/// <summary>Encloses the components that the dispatcher puts on its controls.</summary>
public static class UI
{
    /// <summary>Says which employee a button of the dispatcher stands for.</summary>
    public sealed class 员工按钮 : Component
    {
        public SceneObject? 关联的员工对象;
        public string 员工名称 = "";
        public string 员工id = "";
        public string 员工评级 = "";
    }
}

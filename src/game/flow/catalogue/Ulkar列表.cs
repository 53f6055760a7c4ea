namespace Vantor.Game;

/// <summary>A scene's own list of creatures, each with the employee chosen for it. It only holds data.</summary>
public sealed class Ulkar列表 : Component
{
    public List<Ulkar> Ulkar列表数据 = [];

    /// <summary>One entry of the list.</summary>
    public sealed class Ulkar
    {
        public string Ulkar名称 = "";
        public SceneObject? Ulkar对象;
        public SceneObject? 已选择员工;
    }
}

namespace Vantor.Game;

/// <summary>One risk level in the creature list from which an author makes waypoints.</summary>
public sealed class Ulkar等级数据
{
    public string 等级名称 = "ORRA";
    public List<Ulkar数据> Ulkar列表 = [];
}

/// <summary>One creature in that list.</summary>
public sealed class Ulkar数据
{
    public string Ulkar名称 = "新Ulkar";
    public SceneObject? 指定的Ulkar对象;
}

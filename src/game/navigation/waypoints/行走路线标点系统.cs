namespace Vantor.Game;

/// <summary>A scene's named waypoints and its corridor route. It serves authoring; the running game never reads it.</summary>
public sealed partial class 行走路线标点系统 : Component
{
    public List<路线标点> 路线标点列表 = [];

    // How an authoring view draws them.
    public Color 路线颜色 = Color.Green;
    public float 标点显示半径 = 0.3f;
    public bool 显示连线 = true;

    public 路线标点? 获取标点ByID(string? id) => string.IsNullOrEmpty(id) ? null : 获取所有标点().Find(point => point.路线标点id == id);

    public 路线标点? 获取标点ByName(string name) => 获取所有标点().Find(point => point.路线标点名称 == name);

    public List<路线标点> 获取标点By等级(string 等级名称) => 获取所有标点().FindAll(point => point.所属等级 == 等级名称);

    public List<路线标点> 获取所有标点() => [.. 路线标点列表, .. 走廊路线标点列表];

    public (int General, int Corridor, int Total) 获取标点统计() => (路线标点列表.Count, 走廊路线标点列表.Count, 获取所有标点().Count);

    public void 添加路线标点(路线标点 point)
    {
        if (!路线标点列表.Contains(point))
            路线标点列表.Add(point);
    }

    public void 移除路线标点(路线标点 point)
    {
        路线标点列表.Remove(point);
        走廊路线标点列表.Remove(point);
    }

    public void 清除所有高亮() => 获取所有标点().ForEach(point => point.是否高亮 = false);
}

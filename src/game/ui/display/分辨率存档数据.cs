namespace Vantor.Game;

/// <summary>The resolution file. The names of the class and its fields, and their order, are part of the format.</summary>
public sealed class 分辨率存档数据
{
    public string 保存的分辨率 = "";
    public List<string> 分辨率列表 = [];
    public string 上次存档时间 = "";
}

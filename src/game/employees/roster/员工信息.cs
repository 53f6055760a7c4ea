namespace Vantor.Game;

/// <summary>One employee, candidate or hired. Every list, card and slot that knows the employee holds this same object.</summary>
public sealed partial class 员工信息
{
    /// <summary>The ID of an employee who has not been numbered yet.</summary>
    public const string NoId = "(无)";

    public string 员工名称 = "";
    public int 员工等级;

    /// <summary>The employee number as text. Names repeat, so this is what tells employees apart.</summary>
    public string 员工id = NoId;

    /// <summary>The employee's figure in the world.</summary>
    public SceneObject? 对应的员工预制体;
    public string 分配的部门槽位名称 = "";

    /// <summary>The department's name; empty for none.</summary>
    public string 分配的部门 = "";

    /// <summary>The slot within the department, counted from 1; -1 for none.</summary>
    public int 对应的部门槽位位置 = -1;

    /// <summary>The sprite label chosen for each body-part keyword.</summary>
    public Dictionary<string, string> 保存的精灵标签 = [];

    /// <summary>What each resolver of the figure shows, by the name of the object that carries it.</summary>
    public Dictionary<string, 精灵解析器保存数据> 保存的所有精灵解析器数据 = [];

    /// <summary>The worn armour's name, which is also the label of its body sprite; empty for none.</summary>
    public string 装备的QVA防具 = "";
    public string 装备的QVA武器 = "";

    public bool IsNumbered => 员工id is not (null or "" or NoId or "0");
}

namespace Vantor.Game;

/// <summary>Names a department that takes drops from the roster.</summary>
public sealed class 部门关联条目
{
    /// <summary>Only a label: the slot list's own name is what counts.</summary>
    public string 部门名称 = "";
    public 部门管理列表脚本? 部门管理列表脚本;
}

/*
 * Holds the employee list; the selection query returns a new, empty list on each call, and the
 * events keep no subscribers.
 */
namespace Vantor.Game;

public sealed partial class 员工生成脚本 : Component
{
    public List<员工信息> 拥有的员工列表 = [];

    public event Action<员工信息?, bool>? 员工选择状态改变事件 { add { } remove { } }
    public event Action<员工信息?, bool>? 员工拖拽开始事件 { add { } remove { } }
    public event Action<员工信息?, bool>? 员工拖拽结束事件 { add { } remove { } }

    public List<员工信息> 获取已选择的员工列表() => [];

    public void 切换员工选择状态(员工信息 员工) { }

    public void 清除所有选择() { }
}

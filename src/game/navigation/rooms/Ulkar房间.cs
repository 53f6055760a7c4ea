namespace Vantor.Game;

/// <summary>The employees who are heading for a room, up to its capacity.</summary>
public sealed class Ulkar房间 : Component
{
    public List<SceneObject> 正在前往的员工 = [];
    public int 员工上限 = 1;

    public int 获取当前员工数量() => 正在前往的员工.Count;

    public bool 是否可以添加员工() => 正在前往的员工.Count < 员工上限;

    public bool 添加员工(SceneObject 员工)
    {
        if (!是否可以添加员工() || 正在前往的员工.Contains(员工))
            return false;

        正在前往的员工.Add(员工);
        return true;
    }

    public bool 移除员工(SceneObject 员工) => 正在前往的员工.Remove(员工);

    public void 清空员工() => 正在前往的员工.Clear();
}

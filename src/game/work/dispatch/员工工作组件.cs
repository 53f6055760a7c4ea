namespace Vantor.Game;

/// <summary>On an entry of the staffing list: remembers its employee and creature, and can assign the one to the other.</summary>
public sealed class 员工工作组件 : Component
{
    public 员工信息? 员工信息;
    public 员工Ulkar工作脚本? 父脚本;
    public string? 当前工作的Ulkar名称;
    public Ulkar列表管理器? 关联Ulkar列表管理器;
    public 员工移动管理器? 关联员工移动管理器;

    /// <summary>Only announces the work.</summary>
    public void 开始工作()
    {
        if (string.IsNullOrEmpty(当前工作的Ulkar名称))
            Log.Warning($"{员工信息?.员工名称} 没有选择工作的Ulkar");
        else
            Log.Info($"{员工信息?.员工名称} 开始对Ulkar {当前工作的Ulkar名称} 进行工作");
    }

    public string? 获取当前工作Ulkar名称() => 当前工作的Ulkar名称;

    public void 设置工作Ulkar(string? 名称)
    {
        当前工作的Ulkar名称 = 名称;
        Log.Info($"{员工信息?.员工名称} 被分配工作到Ulkar: {名称}");
    }

    public void 分配员工到当前Ulkar()
    {
        if (!父脚本.IsAlive())
            return;

        父脚本.设置当前选择的Ulkar(当前工作的Ulkar名称);
        父脚本.OnEmployeeClicked(员工信息?.对应的员工预制体, 员工信息);
    }
}

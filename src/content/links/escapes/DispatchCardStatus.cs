namespace Vantor.Content;

/// <summary>Shows, on an employee's button in the escape panel, how fit he is, or that he is not there to fight.</summary>
public sealed class DispatchCardStatus : Component
{
    public 部门员工生成器? Spawner;
    public Image? Health;
    public TextGraphic? Remark;

    private zept血量属性? _health;

    protected override void Start()
    {
        // The registry ends the button's name with the employee's ID and the kind of button.
        if (Name.Split('_') is [.., var id, _])
            _health = Spawner?.获取员工元素ByID(id)?.员工移动脚本.OrNull()?.Get<zept血量属性>();
    }

    protected override void Update()
    {
        Health?.FillAmount = _health.OrNull()?.获取血量百分比() ?? 0;
        if (!_health.IsAlive())
            Remark.Show(_health is null ? "未在岗" : "已阵亡");
    }
}

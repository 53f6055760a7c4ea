namespace Vantor.Content;

/// <summary>Writes the name on an employee's button of the dispatcher, and the status that its colour stands for.</summary>
public sealed class DispatchCard : Component
{
    public 员工移动管理器? Dispatcher;
    public TextGraphic? Caption, Status;

    protected override void Update()
    {
        if (Get<UI.员工按钮>() is not { } button)
            return;

        Caption.Show(button.员工名称);
        Status.Show(Dispatcher?.获取员工状态显示(button.关联的员工对象) is { Length: > 0 } status ? status : "空闲");
    }
}

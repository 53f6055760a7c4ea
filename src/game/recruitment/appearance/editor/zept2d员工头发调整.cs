namespace Vantor.Game;

/// <summary>The face editor's hair stepper. It reads the blend only at its start and after each step.</summary>
public sealed class zept2d员工头发调整 : PartStepper
{
    public void 更新编号显示()
    {
        if (Number is { } number)
            选择编号文本.Show($"{number}");
    }

    public void 刷新编号显示() => 更新编号显示();

    protected override void FollowBlend() => 同步发型调和颜色();

    protected override void ShowNumber() => 更新编号显示();

    protected override void OnStepped()
    {
        base.OnStepped();
        同步发型调和颜色();
    }
}

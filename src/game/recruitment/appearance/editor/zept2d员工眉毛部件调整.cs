namespace Vantor.Game;

/// <summary>The face editor's eyebrow stepper.</summary>
public sealed class zept2d员工眉毛部件调整 : PollingPartStepper
{
    public void 更新编号文本显示() => 选择编号文本.Show($"{Number}");

    protected override void ShowNumber() => 更新编号文本显示();
}

/*
 * Shows the mouth sprite's number; with no labels to choose from, the old text stays.
 */
namespace Vantor.Game;

/// <summary>The face editor's mouth stepper.</summary>
public sealed class zept2d员工嘴巴部件调整 : PollingPartStepper
{
    public void 更新编号显示()
    {
        if (Number is { } number)
            选择编号文本.Show($"{number}");
    }

    protected override void ShowNumber() => 更新编号显示();
}

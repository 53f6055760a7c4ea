/*
 * Shows the stepper's number while its resolver is alive, and blank text for 0 or less.
 */
namespace Vantor.Game;

/// <summary>The face editor's eye stepper.</summary>
public sealed class zept2d员工眼睛部件调整 : PollingPartStepper
{
    public void 更新序号显示()
    {
        if (精灵解析器.IsAlive())
            选择编号文本.Show(Number > 0 ? $"{Number}" : "");
    }

    protected override void ShowNumber() => 更新序号显示();
}

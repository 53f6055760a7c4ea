/*
 * Averages the frame rate over an interval of real time, and draws the rectangle and the debug
 * labels in LateUpdate, after the view has turned.
 */
namespace Vantor.Game;

// The frame rate, the debug labels and the picture of the rectangle.
public sealed partial class 摄像机控制器
{
    private const float LabelSize = 20;
    private const float RowHeight = 30;

    private int 帧数;
    private float 帧率计时器;

    protected override void LateUpdate()
    {
        if (使用矩形模式 && 显示矩形区域 && !IsUiShown)
            LabelOverlay.Box(矩形区域, 矩形颜色);
        if (!显示调试信息)
            return;

        Label(0, $"游戏帧率: {游戏帧率:F1} FPS");
        Label(1, 帧率限制 == 0 ? "帧率限制: 无限制 FPS" : $"帧率限制: {帧率限制} FPS");
        Label(2, 使用矩形模式 ? "模式: 矩形模式" : "模式: 普通模式");
        Label(3, 是安卓平台 ? "平台: Android" : "平台: PC");
        // Row 4 stays blank without this object, since the rows below it have fixed places.
        if (副UI对象.IsAlive())
            Label(4, IsUiShown ? "UI状态: 显示" : "UI状态: 隐藏");
        Label(5, $"当前触摸ID: {当前触摸ID}");
        Label(6, $"矩形透明度: {矩形透明度:F2}");
    }

    private static void Label(int row, string text) =>
        LabelOverlay.Text(new(10, 10 + row * RowHeight, 300, RowHeight), text, LabelSize, Color.White);

    private void MeasureFrameRate()
    {
        帧数++;
        帧率计时器 += Time.RealDelta;
        // Divides by the time that really passed, which can exceed the interval: 12 frames in 0.6
        // seconds give 20.
        if (帧率计时器 >= 帧率计算间隔)
            (游戏帧率, 帧数, 帧率计时器) = (帧数 / 帧率计时器, 0, 0);
    }
}

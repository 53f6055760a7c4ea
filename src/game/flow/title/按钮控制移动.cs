/*
 * Shifts a target object by 移动距离 on a click, either at once or over several frames. Clicks and
 * resets set 目标位置; in smooth mode SetOff then raises the moving flag and Update does the
 * travelling, while otherwise Arrive places the object straight away. Both ways end in Arrive,
 * which clears the flag and reports completion.
 */
namespace Vantor.Game;

/// <summary>Moves an object by a fixed offset each time a button is pressed.</summary>
public sealed class 按钮控制移动 : Component
{
    private const float ArrivalDistance = 0.01f;

    /// <summary>This object, when unset.</summary>
    public SceneObject? 目标物体;
    public Vector3 移动距离 = new(2, 0, 0);

    /// <summary>World units a second.</summary>
    public float 移动速度 = 5;

    /// <summary>Off, the object jumps.</summary>
    public bool 平滑移动 = true;
    public Button? 触发按钮;

    /// <summary>Whether the last move or reset has arrived.</summary>
    public bool ui是否移动完成;

    private Vector3 起始位置;
    private Vector3 目标位置;
    private bool 是否正在移动;

    protected override void Start()
    {
        if (!目标物体.IsAlive())
        {
            目标物体 = Object;
            Log.Info($"未指定目标物体，将使用当前物体：{Name}");
        }

        // Recorded once, after the fallback above has supplied an object; 重置位置 returns here.
        起始位置 = 目标位置 = 目标物体.Position;
        ui是否移动完成 = false;
        触发按钮.OnClick(点击按钮移动);
        Log.Info(触发按钮.IsAlive() ? $"已绑定按钮：{触发按钮.Name}" : "未绑定按钮，请通过代码调用 点击按钮移动() 方法");
    }

    protected override void Update()
    {
        if (!平滑移动 || !是否正在移动 || !目标物体.IsAlive())
            return;

        // Scaled by frame time, so speed does not depend on frame rate: at 5 units a second the
        // default offset of 2 takes about 0.4 seconds.
        目标物体.Position = 目标物体.Position.MovedTowards(目标位置, 移动速度 * Time.Delta);
        if (Vector3.Distance(目标物体.Position, 目标位置) < ArrivalDistance)
            Arrive(目标物体, "移动完成！当前位置：");
    }

    public void 点击按钮移动()
    {
        if (!目标物体.IsAlive())
        {
            Log.Error("目标物体不存在！无法移动");
            return;
        }

        // Counted from where the object is now, so a second press halfway, at 1 of 2, aims for 3
        // and not 4.
        目标位置 = 目标物体.Position + 移动距离;
        if (平滑移动)
            SetOff($"开始平滑移动：从 {Written(目标物体.Position)} 到 {Written(目标位置)}");
        else
            Arrive(目标物体, "瞬间移动完成：新位置 ");
    }

    public void 重置位置()
    {
        if (!目标物体.IsAlive())
            return;

        目标位置 = 起始位置;
        if (平滑移动)
            SetOff("开始重置位置");
        else
            Arrive(目标物体, "已重置到起始位置：");
    }

    public void 设置移动距离(Vector3 新距离)
    {
        移动距离 = 新距离;
        Log.Info($"移动距离已更新为：{Written(新距离)}");
    }

    private void SetOff(string message)
    {
        (是否正在移动, ui是否移动完成) = (true, false);
        Log.Info(message);
    }

    private void Arrive(SceneObject moved, string message)
    {
        // Snaps to the exact target, so the last gap below 0.01 does not add up over many moves.
        moved.Position = 目标位置;
        (是否正在移动, ui是否移动完成) = (false, true);
        Log.Info($"{message}{Written(目标位置)}");
    }

    private static string Written(Vector3 point) => $"({point.X:F2}, {point.Y:F2}, {point.Z:F2})";
}

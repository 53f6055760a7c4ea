namespace Vantor.Game;

/// <summary>Spins its object steadily about its z axis.</summary>
public sealed class 对象旋转脚本 : Component
{
    /// <summary>Degrees a second.</summary>
    public float 旋转速度 = 90;

    /// <summary>Multiplies the speed; a negative value spins the other way.</summary>
    public float 方向 = 1;

    public bool 自动开始旋转 = true;

    private bool 是否旋转 = true;

    protected override void Start() => 是否旋转 = 自动开始旋转;

    protected override void Update()
    {
        if (是否旋转)
            Object.Rotate(new(0, 0, 旋转速度 * 方向 * Time.Delta));
    }

    public void 开始旋转() => 是否旋转 = true;

    public void 停止旋转() => 是否旋转 = false;

    public void 切换旋转() => 是否旋转 = !是否旋转;

    public void 设置旋转速度(float 新速度) => 旋转速度 = 新速度;

    public void 设置方向(float 新方向) => 方向 = 新方向;
}

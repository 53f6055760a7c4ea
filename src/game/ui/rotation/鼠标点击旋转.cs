namespace Vantor.Game;

/// <summary>Turns its object to a target rotation when a button is pressed, and back on the next press.</summary>
public sealed class 鼠标点击旋转 : Component
{
    private const float QuarterTurn = 90;

    /// <summary>Euler angles: a turn on top of the first rotation if that is local, otherwise the world rotation to reach.</summary>
    public Vector3 目标旋转角度 = new(0, 90, 0);

    /// <summary>Degrees a second. Every turn lasts as long as a quarter turn would, whatever its angle.</summary>
    public float 旋转速度 = 180;

    public bool 局部旋转 = true;
    public bool 平滑旋转 = true;
    public bool 可来回旋转 = true;
    public Button? 控制按钮;

    private Quaternion 起始旋转 = Quaternion.Identity;
    private Quaternion 目标旋转四元数 = Quaternion.Identity;
    private Quaternion 原始旋转四元数 = Quaternion.Identity;
    private bool 正在旋转;
    private bool 是否在目标位置;
    private float 旋转进度;

    private Quaternion Target => 局部旋转 ? Quaternion.Euler(目标旋转角度) * 原始旋转四元数 : Quaternion.Euler(目标旋转角度);

    private Quaternion Rotation
    {
        get => 局部旋转 ? Object.LocalRotation : Object.Rotation;
        set
        {
            if (局部旋转)
                Object.LocalRotation = value;
            else
                Object.Rotation = value;
        }
    }

    protected override void Start()
    {
        原始旋转四元数 = 起始旋转 = Rotation;
        目标旋转四元数 = Target;
        设置控制按钮(控制按钮);
        if (!控制按钮.IsAlive())
            Log.Warning($"游戏物体 {Name} 上的 {nameof(鼠标点击旋转)} 脚本未关联控制按钮！请检查组件的设置。");
    }

    protected override void Update()
    {
        if (!平滑旋转 || !正在旋转)
            return;

        旋转进度 += Time.Delta * 旋转速度 / QuarterTurn;
        正在旋转 = 旋转进度 < 1;
        Rotation = 正在旋转 ? 起始旋转.SlerpTo(目标旋转四元数, 旋转进度) : 目标旋转四元数;
    }

    protected override void OnDestroy() => 控制按钮?.Clicked.Remove(开始旋转);

    public void 开始旋转()
    {
        if (是否在目标位置 && !可来回旋转)
            正在旋转 = false;
        else
            设置旋转状态(!是否在目标位置);
    }

    /// <summary>Turns to the target or back, unless it is already there or on its way.</summary>
    public void 设置旋转状态(bool 到目标位置)
    {
        if (到目标位置 == 是否在目标位置)
            return;

        是否在目标位置 = 到目标位置;
        if (平滑旋转)
            (起始旋转, 目标旋转四元数, 旋转进度, 正在旋转) = (Rotation, 到目标位置 ? Target : 原始旋转四元数, 0, true);
        else
            Rotation = 到目标位置 ? 目标旋转四元数 : 原始旋转四元数;
    }

    public void 重置旋转() => (Rotation, 正在旋转, 是否在目标位置) = (原始旋转四元数, false, false);

    /// <summary>Changes at the start of a turn, not at its end.</summary>
    public bool 是否在目标位置状态() => 是否在目标位置;

    public void 设置控制按钮(Button? 新按钮)
    {
        控制按钮?.Clicked.Remove(开始旋转);
        控制按钮 = 新按钮;
        控制按钮.OnClick(开始旋转);
    }
}

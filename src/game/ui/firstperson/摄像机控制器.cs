namespace Vantor.Game;

/// <summary>Turns a first-person camera with the mouse, or by dragging in a rectangle in the middle of the screen.</summary>
public sealed partial class 摄像机控制器 : Component
{
    /// <summary>Degrees for each unit of a mouse axis.</summary>
    public float 旋转灵敏度 = 5;

    /// <summary>The lowest and the highest pitch, in degrees.</summary>
    public Vector2 X轴限制 = new(-85, 85);

    /// <summary>Off, the rectangle is neither drawn nor turns the view.</summary>
    public bool 显示矩形区域 = true;

    /// <summary>In screen pixels.</summary>
    public Vector2 矩形大小 = new(200, 200);
    public Color 矩形颜色 = Color.White.WithAlpha(0.2f);
    public float 矩形透明度 = 0.2f;

    /// <summary>Starts with a free cursor, looking by dragging.</summary>
    public bool 是矩形模式;

    /// <summary>While this is shown, the cursor is free and the view stands still.</summary>
    public SceneObject? 副UI对象;

    /// <summary>The measured frames a second.</summary>
    public float 游戏帧率;

    /// <summary>Real seconds for each measurement.</summary>
    public float 帧率计算间隔 = 0.5f;

    /// <summary>0 for no limit.</summary>
    public int 帧率限制 = 24;
    public bool 显示调试信息 = true;

    /// <summary>The yaw.</summary>
    private float X旋转;

    /// <summary>The pitch; above the horizon it is negative.</summary>
    private float Y旋转;
    private bool 上次UI状态;

    public bool 使用矩形模式 { get; private set; }
    public bool 是安卓平台 { get; } = OperatingSystem.IsAndroid();

    private bool IsUiShown => 副UI对象.IsAlive() && 副UI对象.IsActive;

    protected override void Start()
    {
        加载存档();
        Screen.FrameRateLimit = 帧率限制;
        (X旋转, Y旋转) = (Object.EulerAngles.Y, Maths.DeltaAngle(0, Object.EulerAngles.X));
        SetMode(是矩形模式 || 是安卓平台);
    }

    protected override void Update()
    {
        MeasureFrameRate();
        矩形颜色 = 矩形颜色.WithAlpha(矩形透明度);
        if (IsUiShown != 上次UI状态)
            UpdateCursor();
        if (IsUiShown)
            return;

        if (!是安卓平台 && (Input.WasPressed(Key.LeftAlt) || Input.WasPressed(Key.RightAlt)))
            SetMode(!使用矩形模式);

        if (!使用矩形模式)
            Turn(new(Input.Axis("Mouse X"), Input.Axis("Mouse Y")));
        else if (显示矩形区域)
            TurnByDragging();
        else
            EndDrag();
    }

    private void SetMode(bool byDragging)
    {
        使用矩形模式 = 是矩形模式 = byDragging;
        UpdateCursor();
    }

    /// <summary>Also drops a drag, whose release would otherwise go unseen.</summary>
    private void UpdateCursor()
    {
        上次UI状态 = IsUiShown;
        Screen.IsCursorLocked = !使用矩形模式 && !IsUiShown;
        EndDrag();
    }

    private void Turn(Vector2 amount)
    {
        X旋转 += amount.X * 旋转灵敏度;
        Y旋转 = Maths.Clamp(Y旋转 - amount.Y * 旋转灵敏度, X轴限制.X, X轴限制.Y);
        Object.Rotation = Quaternion.Euler(Y旋转, X旋转, 0);
    }
}

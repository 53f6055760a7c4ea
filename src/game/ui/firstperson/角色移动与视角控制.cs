namespace Vantor.Game;

/// <summary>Walks and jumps a first-person character, and remembers where it stood from one run to the next.</summary>
public sealed class 角色移动与视角控制 : Component
{
    private const float StickDeadZone = 0.01f;
    private const float WalkDeadZone = 0.1f;

    /// <summary>The downward speed that holds a standing character on the floor.</summary>
    private const float RestingFall = -2;

    public float 移动速度 = 5;
    public float 重力 = -9.81f;
    public float 跳跃高度 = 2;
    public bool 允许移动 = true;

    private Vector2 外部移动输入;
    private string? 位置保存路径;

    public CharacterBody 控制器 => field ??= Object.GetOrAdd<CharacterBody>();

    /// <summary>The velocity that gravity and jumps act on; walking is apart from it.</summary>
    public Vector3 速度 { get; set; }

    private bool 使用外部输入 => 外部移动输入.Length() > StickDeadZone;

    protected override void Start()
    {
        位置保存路径 = DataFolder.PathOf("player_position.json");
        if (DataFolder.Exists(位置保存路径))
            Attempt.ToLoad(位置保存路径, () => 加载位置(位置保存路径), "加载位置时出错: ");
        else
            Log.Info("未找到保存的位置文件");
    }

    protected override void Update()
    {
        if (!允许移动)
            return;

        处理移动();
        var rise = 控制器.IsGrounded && 速度.Y < 0 ? RestingFall : 速度.Y;
        速度 = 速度 with { Y = rise + 重力 * Time.Delta };
        控制器.Move(速度 * Time.Delta);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            保存位置();
    }

    protected override void OnQuit() => 保存位置();

    protected override void OnDestroy() => 保存位置();

    /// <summary>For an on-screen stick, in world axes. A stick at rest hands control back to the keys.</summary>
    public void 设置外部移动输入(Vector2 输入) => 外部移动输入 = 输入;

    public Vector3 处理移动输入() => 使用外部输入
        ? new(外部移动输入.X, 0, 外部移动输入.Y)
        : Object.Right * Input.Axis("Horizontal") + Object.Forward * Input.Axis("Vertical");

    public void 处理移动()
    {
        var direction = 处理移动输入();
        if (direction.Length() > WalkDeadZone)
            控制器.Move(direction.Normalized * 移动速度 * Time.Delta);
        if (Input.WasPressed("Jump") && 控制器.IsGrounded)
            速度 = 速度 with { Y = MathF.Sqrt(跳跃高度 * -2 * 重力) };
    }

    private void 加载位置(string path)
    {
        if (JsonRecords.Load<位置数据>(path) is not { 位置: { } position, 旋转: { } angles })
            throw new InvalidDataException("缺少位置或旋转");

        // A place at infinity is drawn nowhere, and could never be written back.
        if (!position.IsFinite || !angles.IsFinite)
            throw new InvalidDataException("位置或旋转不是有限的数值");

        控制器.Enabled = false;
        (Object.Position, Object.EulerAngles) = (position.转换为Vector3(), angles.转换为Vector3());
        控制器.Enabled = true;
        Log.Info($"位置已加载: {DataFolder.ReadText(path)}");
    }

    private void 保存位置()
    {
        if (位置保存路径 is null)
            return;

        Attempt.To(() =>
        {
            var json = JsonRecords.ToJson(new 位置数据(向量3数据.Of(Position), 向量3数据.Of(Object.EulerAngles)));
            DataFolder.WriteText(位置保存路径, json);
            Log.Info($"位置已保存: {json}");
        }, "保存失败：");
    }

    private sealed record 位置数据(向量3数据? 位置, 向量3数据? 旋转);

    private sealed record 向量3数据(float x, float y, float z)
    {
        public static 向量3数据 Of(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

        public bool IsFinite => float.IsFinite(x) && float.IsFinite(y) && float.IsFinite(z);

        public Vector3 转换为Vector3() => new(x, y, z);
    }
}

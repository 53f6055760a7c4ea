namespace Vantor.Game;

/// <summary>A flashlight that drains its batteries one after another, and shows how much is left.</summary>
public sealed partial class zept手电筒电量 : Component
{
    /// <summary>The charge in use, which is mirrored into the current battery.</summary>
    public float 当前手电筒电量;

    /// <summary>The charge that counts as full, and that of the batteries made at the start.</summary>
    public float 手电筒电量容量;

    /// <summary>Off, the light burns for ever.</summary>
    public bool 是否开始消耗电量 = true;
    public float 每秒消耗多少电量 = 10;

    /// <summary>The lights on and under it are collected at the start.</summary>
    public SceneObject? 手电筒对象;
    public float 电筒灯光亮度 = 1;
    public RichText? 电量显示文本;

    /// <summary>Takes the charge and the capacity.</summary>
    public string 电量文本格式 = "电量: {0:F0} / {1:F0}";
    public bool 显示百分比;

    /// <summary>How many batteries it starts with; the list is cut or filled to match.</summary>
    public int 当前电池数量;
    public RichText? 电池文本;
    public BatteryItem[] 电池列表 = [];
    public bool 自动更换电池 = true;

    private List<Light> 手电筒光源 = [];
    private float 目标强度;

    public float 获取电量比例() => 手电筒电量容量 > 0 ? 当前手电筒电量 / 手电筒电量容量 : 0;

    protected override void Start()
    {
        if (手电筒对象.IsAlive())
            手电筒光源 = 手电筒对象.GetAllInChildren<Light>();
        初始化电池列表();
        Refresh();
    }

    protected override void Update()
    {
        if (当前手电筒电量 > 0)
            减少电量(每秒消耗多少电量 * Time.Delta);
    }

    public void 减少电量(float 减少值)
    {
        if (!是否开始消耗电量)
            return;

        SetCharge(MathF.Max(当前手电筒电量 - 减少值, 0));
        if (当前手电筒电量 <= 0)
            切换到下一个电池();
    }

    public void 充电(float 充电量)
    {
        if (是否开始消耗电量)
            SetCharge(MathF.Min(当前手电筒电量 + 充电量, 手电筒电量容量));
    }

    public void 设置是否消耗电量(bool 是否消耗)
    {
        是否开始消耗电量 = 是否消耗;
        更新灯光亮度();
        更新电量显示();
    }

    public void 刷新电量显示()
    {
        更新电量显示();
        更新电池文本显示();
    }

    public void 更新电量显示()
    {
        if (!电量显示文本.IsAlive())
            return;

        电量显示文本.Text = !是否开始消耗电量 ? "电量: ∞"
            : 显示百分比 ? $"电量: {获取电量比例() * 100:F0}%"
            : string.Format(电量文本格式, Maths.RoundToInt(当前手电筒电量), Maths.RoundToInt(手电筒电量容量));
    }

    public void 更新电池文本显示() => 电池文本.Show($"可用电池: {电池列表.Count(static battery => battery.电池电量 > 0)} / {电池列表.Length}");

    internal void 更新灯光亮度()
    {
        目标强度 = 是否开始消耗电量 && 当前手电筒电量 <= 0 ? 0 : 电筒灯光亮度;
        foreach (var light in 手电筒光源)
            light.OrNull()?.Intensity = 目标强度;
    }

    private void SetCharge(float charge)
    {
        当前手电筒电量 = charge;
        CurrentBattery?.电池电量 = charge;
        Refresh();
    }

    private void Refresh()
    {
        更新灯光亮度();
        刷新电量显示();
    }
}

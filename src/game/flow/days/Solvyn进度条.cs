namespace Vantor.Game;

/// <summary>The day's energy quota. Work fills it, and a full one shows the button that ends the day. It is never saved.</summary>
public sealed class Solvyn进度条 : Component
{
    public float Solvyn最大进度上限 = 100;
    public int 当前Solvyn数量 = 50;

    /// <summary>Shows the amount; where the player can move it, it also sets the amount.</summary>
    public Slider? 进度条滑块;
    public TextGraphic? 显示文本;

    /// <summary>Active exactly while the quota is full.</summary>
    public SceneObject? 进行下一天按钮;

    private bool _refreshing;

    /// <summary>The amount is whole, so it stops, and counts as full, at the rounded quota.</summary>
    private int Cap => Maths.RoundToInt(Solvyn最大进度上限);

    protected override void Start()
    {
        更新进度条显示();
        更新按钮显示();
        进度条滑块.OrNull()?.Changed.Add(OnSliderValueChanged);
        if (!进行下一天按钮.IsAlive())
            return;

        if (进行下一天按钮.Get<Button>() is { } button)
            button.Clicked.Add(点击进行下一天);
        else
            Log.Warning("进行下一天按钮对象上没有找到Button组件！");
    }

    protected override void OnSettingsChanged()
    {
        Solvyn最大进度上限 = MathF.Max(Solvyn最大进度上限, 0);
        当前Solvyn数量 = Maths.Clamp(当前Solvyn数量, 0, Cap);
    }

    public void 设置当前Solvyn数量(int 新数量)
    {
        当前Solvyn数量 = Maths.Clamp(新数量, 0, Cap);
        更新进度条显示();
        更新按钮显示();
    }

    public void 增加Solvyn(int 增加量) => 设置当前Solvyn数量(当前Solvyn数量 + 增加量);

    public void 减少Solvyn(int 减少量) => 设置当前Solvyn数量(当前Solvyn数量 - 减少量);

    public void 清空Solvyn进度() => 设置当前Solvyn数量(0);

    public void 点击进行下一天()
    {
        清空Solvyn进度();
        Log.Info("进行下一天，Solvyn进度已清零！");
    }

    public void 更新进度条显示()
    {
        if (进度条滑块.IsAlive())
        {
            _refreshing = true;
            进度条滑块.Max = Solvyn最大进度上限;
            进度条滑块.Value = 当前Solvyn数量;
            _refreshing = false;
        }

        显示文本.Show($"{当前Solvyn数量} / {Solvyn最大进度上限:F0}");
    }

    public void 更新按钮显示() => 进行下一天按钮?.SetActive(当前Solvyn数量 >= Cap);

    private void OnSliderValueChanged(float value)
    {
        if (!_refreshing && Maths.RoundToInt(value) is var amount && amount != 当前Solvyn数量)
            设置当前Solvyn数量(amount);
    }
}

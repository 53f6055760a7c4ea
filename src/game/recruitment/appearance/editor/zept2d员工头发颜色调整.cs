/*
 * Mixes one colour from three sliders and paints it on a preview and a target object. Start wires
 * the controls; afterwards each slider replaces its own channel of 当前颜色, and Choose stores the
 * result before 更新颜色 paints it.
 */
namespace Vantor.Game;

/// <summary>A fold-away panel of three sliders that colour one object. Nothing is saved.</summary>
public sealed class zept2d员工头发颜色调整 : Component
{
    public Button? 颜色调整按钮;
    public SceneObject? 颜色面板;
    public SceneObject? 目标对象;
    public Image? 颜色预览图;
    public Slider? 红色滑动条;
    public Slider? 绿色滑动条;
    public Slider? 蓝色滑动条;

    private Color 当前颜色 = Color.White;

    protected override void Start()
    {
        目标对象.OrNull()?.SetActive(true);
        颜色调整按钮.OnClick(切换颜色面板);
        Connect(红色滑动条, 调整红色);
        Connect(绿色滑动条, 调整绿色);
        Connect(蓝色滑动条, 调整蓝色);
        颜色面板.OrNull()?.SetActive(false);
        // Paints the target white even when no slider is linked.
        Choose(Color.White);
    }

    public void 切换颜色面板() => 颜色面板.OrNull()?.SetActive(!颜色面板!.IsActive);

    public void 调整红色(float value) => Choose(当前颜色 with { R = value });

    public void 调整绿色(float value) => Choose(当前颜色 with { G = value });

    public void 调整蓝色(float value) => Choose(当前颜色 with { B = value });

    public void 更新颜色()
    {
        颜色预览图.OrNull()?.Color = 当前颜色;
        if (!目标对象.IsAlive())
            return;

        目标对象.Get<Renderer>()?.Color = 当前颜色;
        目标对象.Get<Image>()?.Color = 当前颜色;
    }

    private static void Connect(Slider? slider, Action<float> setChannel)
    {
        if (!slider.IsAlive())
            return;

        // The tuple assigns from left to right, so the range already ends at 1, a full channel,
        // when the value moves there.
        slider.Changed.Add(setChannel);
        (slider.Max, slider.Value) = (1, 1);
    }

    private void Choose(Color color)
    {
        当前颜色 = color;
        更新颜色();
    }
}

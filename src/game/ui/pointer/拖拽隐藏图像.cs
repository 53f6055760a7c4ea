namespace Vantor.Game;

/// <summary>Fades an image while its object is dragged.</summary>
public sealed class 拖拽隐藏图像 : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    /// <summary>Without one, the image on the same object serves.</summary>
    public Image? 目标图像;

    public float 拖拽透明度;
    public float 正常透明度 = 1;

    protected override void Start()
    {
        目标图像 = 目标图像.OrNull() ?? Get<Image>();
        if (目标图像 is null)
        {
            目标图像 = Object.Add<Image>();
            Log.Warning("当前对象没有Image组件，已自动添加。请设置图片资源。");
        }

        重置透明度();
    }

    public void OnDragStart(PointerEvent e)
    {
        OnDrag(e);
        Log.Info($"开始拖拽，透明度设置为：{拖拽透明度}");
    }

    public void OnDrag(PointerEvent e) => 目标图像.OrNull()?.Alpha = 拖拽透明度;

    public void OnDragEnd(PointerEvent e)
    {
        重置透明度();
        Log.Info($"拖拽结束，透明度恢复为：{正常透明度}");
    }

    public void 重置透明度() => 目标图像.OrNull()?.Alpha = 正常透明度;

    public void 设置拖拽透明度(float alpha) => 拖拽透明度 = Maths.Clamp01(alpha);

    public void 设置正常透明度(float alpha)
    {
        正常透明度 = Maths.Clamp01(alpha);
        if (!IsDragging())
            重置透明度();
    }

    /// <summary>Judged by the image's alpha, so it is never true while the two opacities are the same.</summary>
    public bool IsDragging() => 目标图像.IsAlive() && Maths.Approximately(目标图像.Alpha, 拖拽透明度) && 拖拽透明度 != 正常透明度;
}

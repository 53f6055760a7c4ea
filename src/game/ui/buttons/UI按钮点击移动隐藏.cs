/*
 * Runs a small state machine around 正在移动: a click records start and target and sets the flag,
 * Update moves and fades while it is set, and 完成隐藏 clears it and destroys, deactivates or parks
 * the object. 重置按钮 returns the object to the place recorded in Start.
 */
namespace Vantor.Game;

/// <summary>On a click, slides its object down, fades it if it has an opacity group, and puts it away.</summary>
public sealed class UI按钮点击移动隐藏 : Component, IClickHandler
{
    /// <summary>How far below its place an object is parked that is neither destroyed nor deactivated.</summary>
    private const float ParkingDepth = 5000;

    public float 向下移动距离 = 100;
    public float 移动持续时间 = 0.3f;
    /// <summary>
    /// Takes precedence over 隐藏后禁用; with both off, the object stays active and is parked out of the
    /// way.
    /// </summary>
    public bool 隐藏后销毁;
    public bool 隐藏后禁用 = true;

    private Vector2 原始位置;
    private UiRect? 矩形变换;
    private OpacityGroup? 画布组;
    private bool 正在移动;
    private float 移动计时;
    private Vector2 起始位置;
    private Vector2 目标位置;

    protected override void Start()
    {
        矩形变换 = Object.Rect;
        if (矩形变换 is null)
        {
            Log.Error($"{nameof(UI按钮点击移动隐藏)} 必须挂载在带有矩形变换的UI对象上！");
            Enabled = false;
            return;
        }

        (原始位置, 画布组) = (矩形变换.AnchoredPosition, Get<OpacityGroup>());
    }

    protected override void Update()
    {
        if (!正在移动)
            return;

        移动计时 += Time.Delta;
        // The share of time left, squared so that the slide starts fast and slows down. At 0.15 of
        // 0.3 seconds it is 0.5, squared 0.25: 75 of 100 units covered, opacity 0.25. A duration
        // of zero gives 0 at once, without dividing.
        var left = 移动计时 < 移动持续时间 ? 1 - 移动计时 / 移动持续时间 : 0;
        Show(目标位置.LerpTo(起始位置, left * left), alpha: left * left);
        if (left == 0)
            完成隐藏();
    }

    public void OnClick(PointerEvent e)
    {
        if (正在移动)
        {
            Log.Info("动画正在进行中，忽略本次点击");
            return;
        }

        Log.Info($"UI按钮 {Name} 被点击，开始向下移动并隐藏");
        开始向下移动();
    }

    public void 重置按钮()
    {
        Show(原始位置, alpha: 1);
        if (!隐藏后销毁)
            Object.SetActive(true);
        // Stops a slide in progress, which would otherwise overwrite the restored position on the
        // next Update.
        正在移动 = false;
        Log.Info($"UI按钮 {Name} 已重置");
    }

    private void 开始向下移动()
    {
        起始位置 = Object.EnsureRect().AnchoredPosition;
        (目标位置, 移动计时, 正在移动) = (起始位置 + Vector2.Down * 向下移动距离, 0, true);
    }

    private void 完成隐藏()
    {
        正在移动 = false;
        Log.Info($"UI按钮 {Name} 已完成移动并准备隐藏");
        if (隐藏后销毁)
        {
            Object.Destroy();
        }
        else if (隐藏后禁用)
        {
            // Deactivated first, so that the return to full opacity and the old place is not seen
            // and the object is ready to be shown again.
            Object.SetActive(false);
            Show(原始位置, alpha: 1);
        }
        else
        {
            Show(原始位置 + Vector2.Down * ParkingDepth, alpha: 0);
        }
    }

    private void Show(Vector2 position, float alpha)
    {
        矩形变换?.AnchoredPosition = position;
        画布组.OrNull()?.Alpha = alpha;
    }
}

/*
 * Gathers frame time in 计时器 and, when a full interval has built up, shows the next sprite, going
 * back to the first after the last.
 */
namespace Vantor.Game;

/// <summary>A flip-book: shows a list of sprites in turn, advancing by at most one in each frame.</summary>
public sealed class 精灵动画播放器 : Component
{
    public List<Sprite> 精灵列表 = [];

    /// <summary>Sprites a second.</summary>
    public float 帧率 = 12;
    public SpriteView? 精灵渲染器;

    private int 当前帧索引;
    /// <summary>
    /// Seconds for one sprite. It is worked out from 帧率 in 初始化动画 and 设置帧率, so writing 帧率 directly
    /// leaves the pace unchanged.
    /// </summary>
    private float 帧间隔时间;
    private float 计时器;

    protected override void Start() => 初始化动画();

    protected override void Update() => 更新动画();

    public void 初始化动画()
    {
        if (精灵列表.Count == 0)
        {
            Log.Warning("精灵列表为空，请拖入精灵图片！");
            return;
        }

        帧间隔时间 = 1 / 帧率;
        精灵渲染器 = 精灵渲染器.OrNull() ?? Get<SpriteView>();
        精灵渲染器?.Sprite = 精灵列表[0];
    }

    public void 重新开始() => 跳转到帧(0);

    public void 跳转到帧(int 帧索引)
    {
        if (精灵列表.Count == 0)
            return;

        计时器 = 0;
        Show(Math.Clamp(帧索引, 0, 精灵列表.Count - 1));
    }

    public void 设置帧率(float 新帧率)
    {
        帧率 = MathF.Max(新帧率, 1);
        帧间隔时间 = 1 / 帧率;
    }

    public string 获取动画信息() => $"总帧数: {精灵列表.Count}, 当前帧: {当前帧索引 + 1}, 帧率: {帧率} FPS";

    private void 更新动画()
    {
        if (精灵列表.Count == 0 || 帧率 <= 0)
            return;

        计时器 += Time.Delta;
        if (计时器 < 帧间隔时间)
            return;

        切换到下一帧();
        // Subtracting keeps the surplus: at 12 sprites a second the interval is about 0.083, so a
        // timer at 0.1 carries 0.017 over to the next sprite.
        计时器 -= 帧间隔时间;
    }

    private void 切换到下一帧() => Show(当前帧索引 + 1 < 精灵列表.Count ? 当前帧索引 + 1 : 0);

    private void Show(int index)
    {
        当前帧索引 = index;
        精灵渲染器.OrNull()?.Sprite = 精灵列表[index];
    }
}

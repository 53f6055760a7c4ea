namespace Vantor.Game;

/// <summary>Plays a skeletal figure's animations by name, and mirrors what the figure is playing into its own fields.</summary>
public sealed class zept员工 : Component
{
    private const float SpeedTolerance = 0.01f;

    /// <summary>The object with the skeleton player. Without one, this object's animations are listed but never played.</summary>
    public SceneObject? 目标对象;

    /// <summary>Played on being enabled; the first of the list if empty.</summary>
    public string 当前选中动画 = "";
    public bool 循环播放;

    /// <summary>Only reaches the figure with the mirror off; otherwise the figure's speed overwrites it.</summary>
    public float 播放速度 = 1;
    public List<动画信息> 动画列表 = [];
    public bool 每帧自动刷新 = true;

    /// <summary>Mirrors the figure's animation, looping and speed in every frame.</summary>
    public bool 自动同步动画状态 = true;

    private readonly HashSet<string> 当前播放中的动画 = [];
    private (Skeleton?, AnimationClip?) _listed;

    public SkeletonPlayer? 目标动画组件 => 获取动画组件(目标对象);

    private SceneObject ListedObject => 目标对象.OrNull() ?? Object;

    /// <summary>All that the list depends on.</summary>
    private (Skeleton?, AnimationClip?) ListSource => 获取动画组件(ListedObject) is { } player ? (player.Skeleton, player.Current) : default;

    protected override void OnEnable()
    {
        刷新动画列表();
        if (当前选中动画 is not "")
            设置目标动画(当前选中动画);
    }

    protected override void Update()
    {
        if (每帧自动刷新 && (_listed != ListSource || (当前选中动画 is "" && 动画列表 is not [])))
            刷新动画列表();
        if (自动同步动画状态)
            从目标同步动画状态();
        设置目标播放速度(播放速度);
    }

    public static SkeletonPlayer? 获取动画组件(SceneObject? target) => target.OrNull()?.Get<SkeletonPlayer>();

    public static List<string> 获取所有动画名称(SceneObject? target) => 从数据资产获取动画名(获取动画组件(target)?.Skeleton);

    public static List<string> 从数据资产获取动画名(Skeleton? skeleton) =>
        [.. (skeleton?.Clips ?? []).Select(clip => clip.Name).Where(name => name is not "")];

    /// <summary>A name that the skeleton lacks plays nothing.</summary>
    public void 设置目标动画(string 动画名称)
    {
        if (目标动画组件 is not { } player)
        {
            Log.Warning("[zept员工] 未找到目标对象的骨骼动画组件");
            return;
        }

        if (player.Skeleton?.Find(动画名称) is { } clip)
            player.Play(clip, 循环播放);
        player.Loops = 循环播放;
        Log.Info($"[zept员工] 设置动画为: {动画名称}, 循环: {循环播放}");
    }

    public void 从目标同步动画状态()
    {
        if (目标动画组件 is null)
            return;

        if (获取目标当前动画名称() is { Length: > 0 } playing)
            当前选中动画 = playing;
        循环播放 = 获取目标循环状态();
        if (MathF.Abs(获取目标播放速度() - 播放速度) > SpeedTolerance)
            播放速度 = 获取目标播放速度();
    }

    public string? 获取目标当前动画名称() => 目标动画组件?.Current?.Name;

    public bool 获取目标循环状态() => 目标动画组件?.Loops ?? false;

    public float 获取目标播放速度() => 目标动画组件?.Speed ?? 1;

    public void 设置目标播放速度(float speed) => 目标动画组件?.Speed = speed;

    public void 刷新动画列表()
    {
        _listed = ListSource;
        当前播放中的动画.Clear();
        获取当前播放中的动画(ListedObject);
        动画列表 = 获取所有动画名称(ListedObject).ConvertAll(name => new 动画信息(name, 当前播放中的动画.Contains(name)));
        if (当前选中动画 is "" && 动画列表 is [var first, ..])
            当前选中动画 = first.动画名称;
    }

    private void 获取当前播放中的动画(SceneObject target)
    {
        if (获取动画组件(target)?.Current is { } clip)
            当前播放中的动画.Add(clip.Name);
    }

    /// <summary>An animation on offer, and whether it was playing when the list was made.</summary>
    public sealed record 动画信息(string 动画名称, bool 是否在执行动画);
}

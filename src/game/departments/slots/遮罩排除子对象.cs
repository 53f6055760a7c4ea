namespace Vantor.Game;

/// <summary>Sits on a mask and lets some of its children out of it: chosen ones at start, and a card while it is dragged.</summary>
public sealed class 遮罩排除子对象 : Component
{
    private const float StartDelay = 0.02f;
    private const int FloatingOrder = 100;

    /// <summary>Whether every child is let out at start.</summary>
    public bool 排除所有子对象 = true;
    /// <summary>Further trees to let out at start.</summary>
    public SceneObject?[] 额外排除的子对象 = [];
    public bool 拖动时自动排除 = true;
    /// <summary>Whether all that is not being dragged goes back under the mask each frame, even what was let out at start.</summary>
    public bool 拖动结束后恢复遮罩 = true;

    /// <summary>The graphics and sprites that are out, each graphic with the canvas that lifts it.</summary>
    private readonly Dictionary<Component, Canvas?> 已排除对象记录 = [];
    private Mask? UI遮罩组件;
    private SpriteMask? 精灵遮罩组件;

    private bool HasMask => UI遮罩组件.IsAlive() || 精灵遮罩组件.IsAlive();

    protected override void OnCreate()
    {
        (UI遮罩组件, 精灵遮罩组件) = (Get<Mask>(), Get<SpriteMask>());
        if (HasMask)
            return;

        Log.Error($"遮罩排除子对象：{Name} 上既没有UI遮罩，也没有精灵遮罩");
        Enabled = false;
    }

    protected override void Start() => CallLater(nameof(应用遮罩排除), StartDelay);

    protected override void Update()
    {
        if (!拖动时自动排除)
            return;

        foreach (var (part, canvas) in 已排除对象记录)
        {
            if (!part.IsAlive() || (拖动结束后恢复遮罩 && !是否正在拖动中的对象(part.Object)))
                GiveBack(part, canvas);
        }
    }

    protected override void OnDestroy() => 恢复所有排除对象();

    public void 应用遮罩排除()
    {
        if (!HasMask)
            return;

        IEnumerable<SceneObject?> trees = [.. 排除所有子对象 ? Object.Children : [], .. 额外排除的子对象];
        foreach (var tree in trees)
        {
            if (tree.IsAlive())
                LetOut(tree, part => !是否正在拖动中的对象(part.Object));
        }

        Log.Info($"遮罩排除子对象：已为 {Name} 的子对象应用排除遮罩设置");
    }

    public void 排除正在拖动的对象(SceneObject 拖动对象)
    {
        if (拖动时自动排除)
            LetOut(拖动对象, part => !已排除对象记录.ContainsKey(part));
    }

    public bool 是否正在拖动中的对象(SceneObject 对象) => 拖动时自动排除 && 对象.GetInParent<长按拖动按钮>() is { 是否处于拖拽中: true };

    /// <summary>Lifts a graphic out on a canvas of its own. One whose canvas already sorts by itself is left alone.</summary>
    public void 排除该UI图形(Graphic 图形)
    {
        var canvas = 图形.Get<Canvas>();
        if (canvas is { OverrideSorting: true })
            return;

        if (canvas is null)
        {
            canvas = 图形.Object.Add<Canvas>();
            图形.Object.GetOrAdd<Raycaster>();
            Log.Info($"遮罩排除子对象：已排除UI图形 {图形.Name}");
        }

        (canvas.OverrideSorting, canvas.SortingOrder) = (true, Math.Max(canvas.SortingOrder, FloatingOrder));
        已排除对象记录[图形] = canvas;
    }

    public void 排除该精灵(SpriteView 精灵)
    {
        精灵.MaskInteraction = MaskInteraction.None;
        已排除对象记录[精灵] = null;
        Log.Info($"遮罩排除子对象：已排除精灵 {精灵.Name}");
    }

    public static void 恢复UI图形(Graphic? 图形, Canvas? 画布)
    {
        if (图形.IsAlive() && 画布.IsAlive() && 画布.Object == 图形.Object)
            画布.OverrideSorting = false;
    }

    public static void 恢复精灵(SpriteView? 精灵) => 精灵.OrNull()?.MaskInteraction = MaskInteraction.InsideMask;

    public void 恢复所有排除对象()
    {
        foreach (var (part, canvas) in 已排除对象记录)
            GiveBack(part, canvas);
    }

    private void LetOut(SceneObject tree, Predicate<Component> wanted)
    {
        tree.GetAllInChildren<Graphic>(includeInactive: true).FindAll(wanted).ForEach(排除该UI图形);
        tree.GetAllInChildren<SpriteView>(includeInactive: true).FindAll(wanted).ForEach(排除该精灵);
    }

    private void GiveBack(Component part, Canvas? canvas)
    {
        恢复UI图形(part as Graphic, canvas);
        恢复精灵(part as SpriteView);
        已排除对象记录.Remove(part);
    }
}

namespace Vantor.Game;

/// <summary>Gives a figure's front and back hair their colours, and puts them back when something else paints over them.</summary>
public sealed partial class zept员工头发颜色调整 : Component
{
    public SceneObject? 前发对象;
    public Color 前发对象颜色 = Color.Black;

    /// <summary>Whether the front colour is drawn at a start that loads no file, and by <see cref="RandomizeColors"/>.</summary>
    public bool 是否随机前发颜色;
    public SceneObject? 后发对象;
    public Color 后发对象颜色 = Color.Black;
    public bool 是否随机后发颜色;

    /// <summary>The material property that is set together with a sprite's colour.</summary>
    public string 颜色属性名 = "_Color";

    /// <summary>On: the colours are reapplied on a timer. Off: a repainted sprite is noticed and logged in the next frame.</summary>
    public bool 每帧强制刷新 = true;

    /// <summary>Game seconds between two reapplications; 0 or less means every frame.</summary>
    public float 强制刷新间隔 = 0.1f;

    private Routine? 强制刷新协程;

    /// <summary>What each side's hair shows its colour with, looked up again only once something comes onto it or leaves it.</summary>
    private Paints _frontPaints, _backPaints;

    protected override void Start()
    {
        if (启动时自动加载)
            加载颜色数据();
        if (!启动时自动加载 || !文件存在())
            DrawFlaggedColors();

        ApplyColors();
        if (每帧强制刷新)
            强制刷新协程 = StartRoutine(KeepColors(强制刷新间隔));
    }

    protected override void Update()
    {
        if (每帧强制刷新 || !颜色是否被外部修改())
            return;

        ApplyColors();
        Log.Info("检测到外部颜色修改，已强制恢复");
    }

    protected override void OnQuit() => AutoSave();

    protected override void OnDestroy()
    {
        强制刷新协程?.Stop();
        AutoSave();
    }

    protected override void OnSettingsChanged() => ApplyColors();

    public static Color GetRandomColor() => new(Dice.Value(), Dice.Value(), Dice.Value());

    public void ApplyColors()
    {
        if (前发对象.IsAlive())
            SetSpriteColor(前发对象, 前发对象颜色);
        else
            Log.Warning("前发对象未关联，无法应用颜色！");

        if (后发对象.IsAlive())
            SetSpriteColor(后发对象, 后发对象颜色);
        else
            Log.Warning("后发对象未关联，无法应用颜色！");
    }

    /// <summary>Takes two colours, turns both random flags off so that they last, and applies them.</summary>
    public void Dye(Color front, Color back)
    {
        (前发对象颜色, 后发对象颜色) = (front, back);
        是否随机前发颜色 = 是否随机后发颜色 = false;
        ApplyColors();
    }

    /// <summary>Applies both colours where they differ, without warnings.</summary>
    public void ForceApplyColors()
    {
        Repaint(ref _frontPaints, 前发对象, 前发对象颜色);
        Repaint(ref _backPaints, 后发对象, 后发对象颜色);
    }

    public void RandomizeColors()
    {
        DrawFlaggedColors();
        ApplyColors();
        AutoSave();
    }

    public void SetFrontHairColor(Color color) => SetSide(ref 前发对象颜色, 前发对象, color);

    public void SetBackHairColor(Color color) => SetSide(ref 后发对象颜色, 后发对象, color);

    public void SetBothHairColors(Color front, Color back)
    {
        SetFrontHairColor(front);
        SetBackHairColor(back);
    }

    public void SetSpriteColor(SceneObject? obj, Color targetColor)
    {
        if (!obj.IsAlive())
            return;

        if (obj.Get<SpriteView>() is { } sprite)
        {
            sprite.Color = targetColor;
            sprite.Material.SetColor(颜色属性名, targetColor);
        }
        else if (obj.Get<Image>() is { } image)
            image.Color = targetColor;
        else
            Log.Warning($"对象 {obj.Name} 上既没有精灵渲染器也没有图像，无法设置颜色");
    }

    public void ForceSetSpriteColor(SceneObject? obj, Color targetColor)
    {
        if (obj.IsAlive())
            Paints.Of(obj).Apply(targetColor, 颜色属性名);
    }

    public void 重置为默认颜色()
    {
        前发对象颜色 = 后发对象颜色 = Color.Black;
        ApplyColors();
        AutoSave();
    }

    public void 立即强制刷新()
    {
        ForceApplyColors();
        Log.Info("已执行强制刷新");
    }

    public bool 颜色是否被外部修改() => ShowsOtherThan(前发对象, 前发对象颜色) || ShowsOtherThan(后发对象, 后发对象颜色);

    private static bool ShowsOtherThan(SceneObject? hair, Color color) =>
        hair.OrNull()?.Get<SpriteView>() is { } sprite && !sprite.Color.IsCloseTo(color);

    private void SetSide(ref Color side, SceneObject? hair, Color color)
    {
        if (正在加载中)
            return;

        side = color;
        SetSpriteColor(hair, color);
        AutoSave();
    }

    private void DrawFlaggedColors()
    {
        if (是否随机前发颜色)
            前发对象颜色 = GetRandomColor();
        if (是否随机后发颜色)
            后发对象颜色 = GetRandomColor();
    }

    /// <summary>Takes what a hair object shows its colour with again if it is another object, or its components may have changed.</summary>
    private void Repaint(ref Paints paints, SceneObject? hair, Color color)
    {
        if (!hair.IsAlive())
            return;

        if (paints.Hair != hair || Scene.ChangedUnder(hair, paints.TreeVersion))
            paints = Paints.Of(hair);
        paints.Apply(color, 颜色属性名);
    }

    private IEnumerable<Wait> KeepColors(float interval)
    {
        while (true)
        {
            ForceApplyColors();
            yield return interval > 0 ? Wait.Seconds(interval) : Wait.Frame;
        }
    }

    /// <summary>The renderer, sprite and image of a hair object, as of a version of the tree.</summary>
    private readonly record struct Paints(SceneObject? Hair, long TreeVersion, Renderer? Renderer, SpriteView? Sprite, Image? Image)
    {
        public static Paints Of(SceneObject hair)
        {
            // A first renderer that is a sprite is also the first sprite, so most hair is looked up once.
            var renderer = hair.Get<Renderer>();
            var sprite = renderer as SpriteView ?? (renderer is null ? null : hair.Get<SpriteView>());
            return new(hair, Scene.TreeVersion, renderer, sprite, hair.Get<Image>());
        }

        public void Apply(Color color, string property)
        {
            Sprite?.Color = color;
            Renderer?.Material.SetColor(property, color);
            if (Image is { } image && !image.Color.IsCloseTo(color))
                image.Color = color;
        }
    }
}

namespace Vantor.Game;

// Without a linked hair component, the operations here do nothing and both colours read as black.
public sealed partial class 员工信息
{
    public zept员工头发颜色调整? 关联的头发颜色调整脚本;
    public 头发颜色保存数据结构 保存的头发颜色数据 = new();

    /// <summary>Whether a new figure of this employee gets random hair colours.</summary>
    public bool 是否随机头发颜色 = true;

    /// <summary>Raised after each of the three colour setters.</summary>
    public event Action? 头发颜色变化事件;

    private zept员工头发颜色调整? Hair => 关联的头发颜色调整脚本.OrNull();

    public Color 获取前发颜色() => Hair?.前发对象颜色 ?? Color.Black;

    public Color 获取后发颜色() => Hair?.后发对象颜色 ?? Color.Black;

    public void 设置前发颜色(Color 新颜色) => ChangeHair(hair => hair.SetFrontHairColor(新颜色));

    public void 设置后发颜色(Color 新颜色) => ChangeHair(hair => hair.SetBackHairColor(新颜色));

    public void 设置头发颜色(Color 前发颜色, Color 后发颜色) => ChangeHair(hair => hair.SetBothHairColors(前发颜色, 后发颜色));

    public void 保存头发颜色数据()
    {
        if (Hair is null)
            return;

        保存的头发颜色数据.从头发颜色脚本获取(Hair);
        Log.Info($"已保存员工 {员工名称} 的头发颜色数据");
    }

    public void 加载头发颜色数据()
    {
        if (Hair is null || !保存的头发颜色数据.是否有保存数据())
            return;

        保存的头发颜色数据.应用到头发颜色脚本(Hair);
        Log.Info($"已加载员工 {员工名称} 的头发颜色数据");
    }

    public void 随机化头发颜色()
    {
        if (Hair is not { } hair)
            return;

        hair.是否随机前发颜色 = hair.是否随机后发颜色 = true;
        hair.RandomizeColors();
        保存头发颜色数据();
        Log.Info($"已随机化员工 {员工名称} 的头发颜色");
    }

    /// <summary>Gives the figure one colour on both sides, as mixed in the face editor.</summary>
    public void 同步头发颜色到预制体(Color 头发颜色)
    {
        if (!对应的员工预制体.IsAlive())
            return;

        if (对应的员工预制体.Get<zept员工头发颜色调整>() is not { } hair)
        {
            foreach (var sprite in 对应的员工预制体.GetAllInChildren<SpriteView>().Where(IsHair))
                sprite.Color = 头发颜色;
            return;
        }

        hair.Dye(头发颜色, 头发颜色);
        保存的头发颜色数据.前发颜色 = 保存的头发颜色数据.后发颜色 = 头发颜色;
        保存的头发颜色数据.是否来自发型调和脚本 = true;
        Log.Info($"员工 {员工名称} 的头发颜色已同步: {头发颜色}");
    }

    /// <summary>Copies the two colours, but not the flags, from the hair component, and tells whether there was one.</summary>
    internal bool CaptureHairColors()
    {
        if (Hair is not { } hair)
            return false;

        (保存的头发颜色数据.前发颜色, 保存的头发颜色数据.后发颜色) = (hair.前发对象颜色, hair.后发对象颜色);
        return true;
    }

    private static bool IsHair(SpriteView sprite) =>
        sprite.Name.Contains("头发") || sprite.Name.Contains("前发") || sprite.Name.Contains("后发")
        || sprite.Name.Contains("hair", StringComparison.OrdinalIgnoreCase);

    private void ChangeHair(Action<zept员工头发颜色调整> change)
    {
        if (Hair is not { } hair)
            return;

        change(hair);
        保存头发颜色数据();
        头发颜色变化事件?.Invoke();
    }
}

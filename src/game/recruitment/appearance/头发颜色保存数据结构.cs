namespace Vantor.Game;

/// <summary>An employee's two hair colours. Opaque black on both sides means that none are saved.</summary>
public sealed class 头发颜色保存数据结构
{
    public Color 前发颜色 = Color.Black;
    public Color 后发颜色 = Color.Black;

    /// <summary>Whether the front colour was drawn at random and may be drawn again.</summary>
    public bool 是否随机前发;
    public bool 是否随机后发;

    /// <summary>Whether the colours were mixed in the face editor.</summary>
    public bool 是否来自发型调和脚本;

    public bool 是否有保存数据() => !前发颜色.IsCloseTo(Color.Black) || !后发颜色.IsCloseTo(Color.Black);

    public void 从头发颜色脚本获取(zept员工头发颜色调整? 脚本)
    {
        if (!脚本.IsAlive())
            return;

        (前发颜色, 后发颜色) = (脚本.前发对象颜色, 脚本.后发对象颜色);
        (是否随机前发, 是否随机后发) = (脚本.是否随机前发颜色, 脚本.是否随机后发颜色);
    }

    public void 应用到头发颜色脚本(zept员工头发颜色调整? 脚本)
    {
        if (!脚本.IsAlive())
            return;

        (脚本.前发对象颜色, 脚本.后发对象颜色) = (前发颜色, 后发颜色);
        (脚本.是否随机前发颜色, 脚本.是否随机后发颜色) = (是否随机前发, 是否随机后发);
        脚本.ApplyColors();
    }
}

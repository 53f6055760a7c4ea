namespace Vantor.Game;

/// <summary>An image that fills in two stages: the second covers a share of what the first leaves, in a manner of its own.</summary>
public sealed class 独立填充图像 : Image
{
    public 填充设置 方法1 = new();
    public 填充设置 方法2 = new();

    /// <summary>Whether the fill is worked out afresh in every frame.</summary>
    public bool 实时更新 = true;

    public bool 显示调试信息;

    private float 当前方法1填充;
    private float 当前方法2填充;

    public enum 填充方向
    {
        水平,
        垂直,
        斜方向,
        径向90度,
        径向180度,
        径向360度,
    }

    public enum 填充原点位置
    {
        左,
        右,
        下,
        上,
        左下,
        左上,
        右下,
        右上,
        中心,
    }

    protected override void Start()
    {
        Kind = ImageKind.Filled;
        if (!实时更新)
            (FillMethod, FillOrigin, FillAmount) = (FillMethod.Horizontal, FillOrigin.Left, 方法2.填充总数);
        Log.InfoIf(显示调试信息, $"方法1初始化: {方法1.方法名称}, 填充方式: {方法1.填充方法}");
        Log.InfoIf(显示调试信息, $"方法2初始化: {方法2.方法名称}, 填充方式: {方法2.填充方法}");
    }

    protected override void Update()
    {
        if (实时更新)
            更新填充显示();
    }

    /// <summary>After the first stage has risen it is shown alone once; from then on the second stage continues it.</summary>
    public void 更新填充显示()
    {
        var hasArrived = 当前方法1填充 >= MathF.Min(方法1.填充总数, 1);
        当前方法1填充 = 方法1.Reach;
        FillAmount = 当前方法2填充 = hasArrived ? Maths.Lerp(当前方法1填充, 1, 方法2.填充总数) : 当前方法1填充;
        (FillMethod, FillOrigin) = (hasArrived ? 方法2 : 方法1).Manner(FillOrigin);
        Log.InfoIf(显示调试信息, $"方法1填充: {当前方法1填充:F3}, 方法2填充: {当前方法2填充:F3}, 最终显示: {当前方法2填充:F3}");
    }

    public void 设置方法1填充(float 值) => SetStage(方法1, 值);

    public void 设置方法2填充(float 值) => SetStage(方法2, 值);

    public void 重置填充() => SetBothStages(0);

    public void 完全填充() => SetBothStages(1);

    private void SetStage(填充设置 stage, float amount)
    {
        stage.填充总数 = Maths.Clamp01(amount);
        if (!实时更新)
            更新填充显示();
    }

    private void SetBothStages(float amount)
    {
        方法1.填充总数 = 方法2.填充总数 = amount;
        更新填充显示();
    }

    /// <summary>One stage of the fill.</summary>
    public sealed class 填充设置
    {
        /// <summary>In the order of <see cref="填充原点位置"/>; no fill starts from the centre.</summary>
        private static readonly FillOrigin?[] Origins =
        [
            FillOrigin.Left, FillOrigin.Right, FillOrigin.Bottom, FillOrigin.Top,
            FillOrigin.BottomLeft, FillOrigin.TopLeft, FillOrigin.BottomRight, FillOrigin.TopRight, null,
        ];

        public string 方法名称 = "填充方法";
        public 填充方向 填充方法;
        public 填充原点位置 填充原点;

        /// <summary>0 to 1.</summary>
        public float 填充总数 = 1;

        /// <summary>0 to 90 degrees; a diagonal first stage reaches up to half as far again.</summary>
        public float 斜方向角度 = 45;

        internal float Reach => 填充方法 == 填充方向.斜方向 && 斜方向角度 > 0 ? Maths.Clamp01(填充总数 * (斜方向角度 / 180 + 1)) : 填充总数;

        internal (FillMethod, FillOrigin) Manner(FillOrigin current) => 填充方法 switch
        {
            填充方向.水平 => (FillMethod.Horizontal, OriginWithin(填充原点位置.左, 填充原点位置.右) ?? current),
            填充方向.垂直 => (FillMethod.Vertical, OriginWithin(填充原点位置.下, 填充原点位置.上) ?? current),
            填充方向.斜方向 => (FillMethod.Radial90, FillOrigin.BottomLeft),
            填充方向.径向90度 => (FillMethod.Radial90, OriginWithin(填充原点位置.左下, 填充原点位置.右上) ?? FillOrigin.BottomLeft),
            填充方向.径向180度 => (FillMethod.Radial180, OriginWithin(填充原点位置.左, 填充原点位置.上) ?? FillOrigin.Bottom),
            _ => (FillMethod.Radial360, OriginWithin(填充原点位置.左, 填充原点位置.上) ?? FillOrigin.Bottom),
        };

        private FillOrigin? OriginWithin(填充原点位置 first, 填充原点位置 last) => 填充原点 >= first && 填充原点 <= last ? Origins[(int)填充原点] : null;
    }
}

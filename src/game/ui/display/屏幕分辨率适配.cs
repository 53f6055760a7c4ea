/*
 * Looks the screen size up in a table and passes the matching row's value to the canvas scaler; a
 * size without a row gets 0. The lookup runs when the component is enabled, when a row is added,
 * and in any frame whose screen size differs from the last one handled.
 */
namespace Vantor.Game;

/// <summary>Has the canvas scaler on its object follow the screen's width, except at the exact sizes of a table.</summary>
public sealed class 屏幕分辨率适配 : Component
{
    private const string NoMatch = "无";

    public 目标分辨率[]? 分辨率配置 =
    [
        new() { 名称 = "标准16:9", 分辨率 = new(1920, 1080), 匹配值 = 0.5f },
        new() { 名称 = "平板4:3", 分辨率 = new(1024, 768), 匹配值 = 0.7f },
        new() { 名称 = "手机竖屏", 分辨率 = new(750, 1334), 匹配值 = 0.3f },
    ];

    public string 当前匹配的分辨率 = NoMatch;
    public float 当前匹配值;
    public Vector2 当前实际分辨率;

    private CanvasScaler? canvasScaler;
    private Vector2 当前屏幕尺寸;

    protected override void OnEnable()
    {
        canvasScaler = Object.GetOrAdd<CanvasScaler>();
        更新适配();
    }

    protected override void Update()
    {
        if (Screen.Size != 当前屏幕尺寸)
            更新适配();
    }

    public void 添加分辨率配置(string 名称, Vector2 分辨率, float 匹配值)
    {
        var row = new 目标分辨率 { 名称 = 名称, 分辨率 = 分辨率, 匹配值 = 匹配值 };
        row.更新比例();
        // The first row of a size wins, so a row added here cannot override an earlier one of the
        // same size. A null table counts as empty.
        分辨率配置 = [.. 分辨率配置 ?? [], row];
        更新适配();
    }

    private void 更新适配()
    {
        当前屏幕尺寸 = 当前实际分辨率 = Screen.Size;
        var match = 分辨率配置?.FirstOrDefault(row => row.分辨率 == 当前屏幕尺寸);
        (当前匹配的分辨率, 当前匹配值) = (match?.名称 ?? NoMatch, match?.匹配值 ?? 0);
        // The scaler is still null if a row is added before the component is first enabled;
        // OnEnable then applies the value.
        canvasScaler.OrNull()?.MatchHeight = 当前匹配值;

        if (match is not null)
            Log.Info($"屏幕分辨率适配: 精确匹配到 [{match.名称}] {Screen.Width}x{Screen.Height}, 匹配值={match.匹配值}, 比例={match.获取分辨率比例()}");
        else if (分辨率配置 is [_, ..])
            Log.Info("屏幕分辨率适配: 无精确匹配，使用匹配值0");
    }

    /// <summary>One screen size of the table.</summary>
    public sealed class 目标分辨率
    {
        public string 名称 = "";
        public Vector2 分辨率;

        /// <summary>0 follows the width, 1 the height.</summary>
        public float 匹配值 = 0.5f;

        public string 分辨率比例 = "";

        /// <summary>The sides in lowest terms, such as "16:9".</summary>
        public string 获取分辨率比例()
        {
            if (分辨率.X <= 0 || 分辨率.Y <= 0)
                return "无效";

            var (width, height) = (Maths.RoundToInt(分辨率.X), Maths.RoundToInt(分辨率.Y));
            // 1920x1080 has the divisor 120 and gives 16:9; 750x1334 has 2 and gives 375:667.
            // Sides that both round to 0 have the divisor 0, which is raised to 1 to avoid
            // dividing by zero.
            var divisor = Math.Max((int)BigInteger.GreatestCommonDivisor(width, height), 1);
            return $"{width / divisor}:{height / divisor}";
        }

        public void 更新比例() => 分辨率比例 = 获取分辨率比例();
    }
}

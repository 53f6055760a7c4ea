namespace Vantor.Game;

/// <summary>Sits on the preview's eyes, and shows or hides pupils and one other part according to the eyes' label.</summary>
public sealed class zept2d员工眼睛捏脸限制调整 : Component
{
    /// <summary>The part that the hide rules act on.</summary>
    public SpriteResolver? 对方精灵解析器;
    public string 我方精灵解析器当前显示标签 = "";
    public List<限制规则> 精灵解析器显示限制列表 = [];

    /// <summary>While one of these matches, the hide rules rest.</summary>
    public List<必须显示规则> 必须显示标签列表 = [];

    private SpriteResolver? 我方精灵解析器;

    protected override void OnEnable()
    {
        我方精灵解析器 = Get<SpriteResolver>();
        if (我方精灵解析器 is null)
            Log.Error("未找到我方精灵解析器组件！");
        if (!对方精灵解析器.IsAlive())
            Log.Error("未关联对方精灵解析器对象！");
    }

    protected override void Update()
    {
        if (!我方精灵解析器.IsAlive() || !对方精灵解析器.IsAlive())
            return;

        var eyes = 我方精灵解析器当前显示标签 = 我方精灵解析器.Label;
        var showsPupils = false;
        foreach (var rule in 必须显示标签列表)
            showsPupils |= rule.Apply(eyes);
        if (showsPupils)
            return;

        var hidden = false;
        foreach (var rule in 精灵解析器显示限制列表)
            hidden |= rule.Hits(eyes, 对方精灵解析器.Label);
        对方精灵解析器.Object.SetActive(!hidden);
    }

    /// <summary>Hides the other part when both labels contain one of their keywords.</summary>
    public sealed class 限制规则
    {
        public List<string> 指定我方关键词标签列表 = [];
        public List<string> 对方关键词标签列表 = [];

        internal bool Hits(string eyes, string other) => HasKeyword(eyes, 指定我方关键词标签列表) && HasKeyword(other, 对方关键词标签列表);

        private static bool HasKeyword(string label, List<string> keywords)
        {
            foreach (var keyword in keywords)
            {
                if (!string.IsNullOrEmpty(keyword) && label.Contains(keyword))
                    return true;
            }

            return false;
        }
    }

    /// <summary>Shows a pupil with a given label for exactly one label of the eyes, and hides it for all others.</summary>
    public sealed class 必须显示规则
    {
        public string? 我方标签;
        public SpriteResolver? 关联对方瞳孔精灵解析器;
        public string? 对方必须显示标签;

        internal bool Apply(string eyes)
        {
            if (关联对方瞳孔精灵解析器.OrNull() is not { } pupil)
            {
                Log.Warning($"必须显示规则中的关联对方瞳孔精灵解析器未赋值，我方标签：{我方标签}");
                return false;
            }

            var matches = eyes == 我方标签;
            pupil.Object.SetActive(matches);
            if (matches && pupil.Label != 对方必须显示标签)
                pupil.Wear(pupil.Category, 对方必须显示标签);
            return matches;
        }
    }
}

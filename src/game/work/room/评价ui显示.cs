namespace Vantor.Game;

/// <summary>While a room cools down, shows a pulsing badge for the last grade with the seconds that are left.</summary>
public sealed class 评价ui显示 : Component
{
    public 工作评价脚本? 关联工作评价脚本;

    /// <summary>The badges for a good, a fair and a poor work.</summary>
    public 评价对象? 好评, 一般, 差;
    public SceneObject? 评价对象生成父对象;
    public TextGraphic? 冷却时间文本;

    /// <summary>The lowest and the highest opacity of the pulse.</summary>
    public float 评价对象最大透明度减少 = 0.5f, 评价对象最大透明度增加 = 1;

    private SceneObject? 当前生成的对象;
    private List<OpacityGroup> 所有透明度组件 = [];
    private bool 是否增加透明度 = true;
    private float 当前透明度 = 1;
    private int _secondsShown;

    protected override void Update()
    {
        if (关联工作评价脚本.OrNull() is not { } room)
            return;

        if (!room.是否在冷却中())
        {
            当前生成的对象?.Destroy();
            (当前生成的对象, 冷却时间文本) = (null, null);
            所有透明度组件.Clear();
            return;
        }

        if (!当前生成的对象.IsAlive())
            MakeBadge(room.工作结果);
        if (_secondsShown != room.当前冷却时间)
            冷却时间文本.Show($"{_secondsShown = room.当前冷却时间}");
        Pulse();
    }

    private void MakeBadge(string grade)
    {
        var badge = grade switch
        {
            工作等第.优 => 好评,
            工作等第.中等 => 一般,
            工作等第.差 => 差,
            _ => null,
        };
        if (badge?.关联对象 is not { } template || 评价对象生成父对象.OrNull() is not { } parent)
            return;

        当前生成的对象 = template.Instantiate(parent, parent.Position, Quaternion.Identity);
        冷却时间文本 = 当前生成的对象.GetInChildren<TextGraphic>();
        所有透明度组件 = 当前生成的对象.GetAllInChildren<OpacityGroup>(includeInactive: true);
        if (所有透明度组件.Count == 0)
            所有透明度组件.Add(当前生成的对象.Add<OpacityGroup>());
        (当前透明度, 是否增加透明度, _secondsShown) = (1, false, 0);
    }

    private void Pulse()
    {
        var limit = 是否增加透明度 ? 评价对象最大透明度增加 : 评价对象最大透明度减少;
        当前透明度 = Maths.MoveTowards(当前透明度, limit, Time.Delta);
        是否增加透明度 ^= 当前透明度 == limit;
        foreach (var group in 所有透明度组件)
            group.Alpha = 当前透明度;
    }

    /// <summary>The badge of one grade.</summary>
    public sealed class 评价对象
    {
        public Template? 关联对象;
    }
}

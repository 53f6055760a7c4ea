namespace Vantor.Game;

/// <summary>
/// The work evaluator of one containment room: lists who stands in the work area, runs a work as a row of evaluations,
/// grades and pays it, and cools down.
/// </summary>
public sealed partial class 工作评价脚本 : Component
{
    /// <summary>The lowest evaluation that counts as good.</summary>
    public const int 好评下限 = 60;

    private const float Tick = 0.1f;

    /// <summary>The highest value of a good evaluation.</summary>
    public int 工作评价最大随机数值 = 100;
    public int 工作评价基础数值;
    public Collider2D? 员工工作区域碰撞体;

    /// <summary>Evaluations in one work.</summary>
    public int 工作评价最大生成数量 = 10;

    /// <summary>Evaluations a second.</summary>
    public float 基础工作速度 = 0.3f;
    public int 工作评价次数 = 10;

    /// <summary>The marks for a good and a bad evaluation, and where they appear.</summary>
    public Template? 好评预制体, 坏评预制体;
    public SceneObject? 生成评价位置的父对象;

    /// <summary>Seconds of rest after a work; 0 for none.</summary>
    public float 冷却时间;
    public string 当前工作类型 = 工作类型.本能;
    public 工作偏好 工作偏好列表 = new();

    /// <summary>The evaluations of the current or last work, in the order drawn.</summary>
    public List<int> 工作评价列表 = [];
    public float 工作时间;
    public float 工作倒计时时间;
    public bool 正在工作中;

    /// <summary>The last work's grade: one of <see cref="工作等第"/>.</summary>
    public string 工作结果 = 工作等第.无;

    /// <summary>Whole seconds of cooldown left.</summary>
    public int 当前冷却时间;

    /// <summary>True while the cooldown runs.</summary>
    public bool 是否完成工作;

    private readonly List<SceneObject> 生成的评价预制体列表 = [];
    private Routine? 工作进度协程;
    private Routine? 冷却时间协程;

    /// <summary>Raised once for each finished work: the worker if it still exists, the evaluations, and true.</summary>
    public event Action<SceneObject?, List<int>, bool>? 工作完成事件;

    /// <summary>The marks of the current or last work.</summary>
    public IReadOnlyList<SceneObject> Marks => 生成的评价预制体列表;

    /// <summary>Who earned <see cref="Marks"/>. Unlike the worker's record, it outlasts the work.</summary>
    public SceneObject? MarkedWorker { get; private set; }

    private float WorkLength => 工作评价最大生成数量 / 基础工作速度;

    protected override void Start()
    {
        FindQuota();
        FindStore();
        (工作倒计时时间, 正在工作中, 工作结果, 当前冷却时间, 是否完成工作) = (0, false, 工作等第.无, 0, false);
        (当前正在工作的员工, 当前正在对其工作的员工, 当前正在工作的员工的移动脚本) = (null, null, null);
        工作评价列表.Clear();
        Vantor公司员工列表.Clear();
        if (string.IsNullOrEmpty(当前工作类型))
            当前工作类型 = 工作类型.本能;
        if (Get<Collider2D>() is null)
            Log.Warning($"{Name} 上没有2D碰撞体，请添加一个触发器碰撞体！");
        Log.Info($"初始化完成 - 工作评价最大生成数量: {工作评价最大生成数量}, 基础工作速度: {基础工作速度}, 工作时间: {WorkLength}秒");
    }

    /// <summary>Starts a work with the least-worked employee in the area. One in progress starts over.</summary>
    public void 开始工作()
    {
        if (是否在冷却中())
        {
            Log.Info($"无法开始工作，冷却中！剩余冷却时间: {当前冷却时间} 秒");
            return;
        }

        当前正在工作的员工 = 选择工作次数最少的员工();
        if (当前正在工作的员工 is not { } worker)
        {
            Log.Error("无法选择员工进行工作！");
            return;
        }

        NameCurrentEmployee(MarkedWorker = worker.员工对象);
        工作时间 = 工作倒计时时间 = WorkLength;
        Log.Info($"开始工作！当前工作的员工: {worker.员工对象名称}，该员工已工作次数: {worker.工作次数}，当前工作类型: {当前工作类型}");
        Log.Info($"工作评价最大生成数量: {工作评价最大生成数量}, 基础工作速度: {基础工作速度}, 工作时间: {工作时间}秒");

        生成的评价预制体列表.ForEach(static mark => mark.Destroy());
        生成的评价预制体列表.Clear();
        Log.Info("已清空所有生成的工作评价预制体");
        工作评价列表.Clear();
        工作结果 = 工作等第.无;

        Restart(ref 工作进度协程, Work());
    }

    public void 设置工作类型(string type)
    {
        if (工作偏好列表.Chance(type) is null)
        {
            Log.Warning($"无效的工作类型: {type}，有效值为: 本能, 洞察, 沟通, 压迫");
            return;
        }

        当前工作类型 = type;
        Log.Info($"工作类型已设置为: {type}");
    }

    public string 获取当前工作类型() => 当前工作类型;

    /// <summary>The chance that one evaluation is good, with the current work type.</summary>
    public float 获取当前工作偏好概率公有()
    {
        var type = string.IsNullOrEmpty(当前工作类型) ? 工作类型.本能 : 当前工作类型;
        var preference = 工作偏好列表.Chance(type);
        if (preference is null)
            Log.Warning($"未知的工作类型: {type}，已默认使用本能偏好");

        var chance = Maths.Clamp01(preference ?? 工作偏好列表.本能I);
        Log.Info($"工作偏好 - 工作类型: {type}, 员工等级: 1, 优评概率: {chance:P2}");
        return chance;
    }

    public float 获取冷却时间() => 冷却时间;

    public void 设置冷却时间(float seconds)
    {
        冷却时间 = seconds;
        Log.Info($"冷却时间已设置为: {seconds} 秒");
    }

    public int 获取当前冷却时间() => 当前冷却时间;

    public bool 是否在冷却中() => 当前冷却时间 > 0;

    public bool 获取是否完成工作() => 是否完成工作;

    private IEnumerable<Wait> Work()
    {
        正在工作中 = true;
        var total = 工作评价最大生成数量;
        var secondsEach = 工作时间 / total;
        var drawn = 0;
        while (工作倒计时时间 > 0)
        {
            var due = Math.Min(Maths.FloorToInt((工作时间 - 工作倒计时时间) / secondsEach), total);
            for (; drawn < due; drawn++)
            {
                Evaluate();
                Log.Info($"生成第 {drawn + 1}/{total} 个评价");
            }

            yield return Wait.Seconds(Tick);
            工作倒计时时间 -= Tick;
            Log.InfoIf(工作倒计时时间 <= 0, $"工作倒计时结束，剩余时间: {工作倒计时时间:F2}秒");
        }

        for (; drawn < total; drawn++)
        {
            Evaluate();
            Log.Info($"补充生成第 {drawn + 1}/{total} 个评价");
        }

        完成工作();
        (正在工作中, 工作进度协程, 当前正在工作的员工) = (false, null, null);
        开始冷却时间();
    }

    private void Evaluate()
    {
        var chance = 获取当前工作偏好概率公有();
        var good = Dice.Value() < chance;
        var value = good ? Dice.Range(好评下限, 工作评价最大随机数值 + 1) : Dice.Range(1, 好评下限);
        if (good)
            Log.Info($"获得工作评价: {value} (优评) - 工作类型: {当前工作类型}, 优评概率: {chance:P2}");
        else
            Log.Info($"获得工作评价: {value} (差评) - 工作类型: {当前工作类型}, 优评概率: {chance:P2}");
        工作评价列表.Add(value);

        if ((good ? 好评预制体 : 坏评预制体) is { } mark && 生成评价位置的父对象.OrNull() is { } row)
            生成的评价预制体列表.Add(mark.Instantiate(row, row.Position, Quaternion.Identity));
    }

    private void 开始冷却时间()
    {
        if (冷却时间 <= 0)
        {
            Log.Info("冷却时间为0，无需冷却");
            是否完成工作 = false;
            return;
        }

        Restart(ref 冷却时间协程, CoolDown());
    }

    private IEnumerable<Wait> CoolDown()
    {
        (是否完成工作, 当前冷却时间) = (true, Maths.CeilToInt(冷却时间));
        Log.Info($"开始工作冷却，冷却时间: {当前冷却时间} 秒，是否完成工作: {是否完成工作}");
        while (当前冷却时间 > 0)
        {
            yield return Wait.Seconds(1);
            当前冷却时间--;
            Log.Info($"工作冷却剩余: {当前冷却时间} 秒");
        }

        (是否完成工作, 当前冷却时间, 冷却时间协程) = (false, 0, null);
        Log.Info($"工作冷却结束，是否完成工作: {是否完成工作}");
    }

    /// <summary>A creature's chance of a good evaluation, by work type and employee level. Every employee counts as level I.</summary>
    public sealed class 工作偏好
    {
        public float 本能I = 0.5f, 本能II = 0.4f, 本能III = 0.3f, 本能IV = 0.3f, 本能V = 0.3f;
        public float 洞察I = 0.7f, 洞察II = 0.7f, 洞察III = 0.5f, 洞察IV = 0.5f, 洞察V = 0.5f;
        public float 沟通I = 0.7f, 沟通II = 0.7f, 沟通III = 0.7f, 沟通IV = 0.7f, 沟通V = 0.7f;
        public float 压迫I = 0.5f, 压迫II = 0.4f, 压迫III = 0.3f, 压迫IV = 0.3f, 压迫V = 0.3f;

        /// <summary>Null for a word that is no work type.</summary>
        public float? Chance(string type) => type switch
        {
            工作类型.本能 => 本能I,
            工作类型.洞察 => 洞察I,
            工作类型.沟通 => 沟通I,
            工作类型.压迫 => 压迫I,
            _ => null,
        };
    }
}

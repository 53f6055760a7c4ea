/*
 * Keeps the value and level of both stats and passes each value on as the size of health or mind.
 * The public calls build a Stat over this object's fields, so both stats share one set of rules
 * and its writes land here. Stored values include the personality's bonus, while levels are
 * compared with the value without it. OnCreate fills empty tables before it applies the
 * personality, because a value can only return to a level that has a row.
 */
namespace Vantor.Game;

/// <summary>A figure's courage and prudence, which are its maximum health and mind. Its personality adds to both.</summary>
public sealed partial class 员工属性 : Component
{
    /// <summary>
    /// Both tables start from these rows, whose ranges meet without a gap at 29 and 30.
    /// </summary>
    private static readonly (string Name, bool IsFixed, int Value, int Min, int Max)[] DefaultLevels =
    [
        ("一级", true, 20, 1, 29),
        ("二级", false, 30, 30, 44),
    ];

    public int 当前勇气数值;
    public int 当前谨慎数值;

    /// <summary>A row of <see cref="勇气等级列表"/>, counted from 1.</summary>
    public int 当前勇气等级 = 1;
    public int 当前谨慎等级 = 1;

    /// <summary>A table that is left empty gets the default rows.</summary>
    public List<勇气等级配置> 勇气等级列表 = [];
    public List<谨慎等级配置> 谨慎等级列表 = [];

    /// <summary>Looked for on the same object when unset, as are the next two.</summary>
    public zept血量属性? 血量组件;
    public zept精神属性? 精神组件;
    public 员工性格组件? 性格组件;

    /// <summary>
    /// Already contained in the current value: 25 with a bonus of 5 means a base of 20. Changing
    /// one without the other shifts the base, and with it the level derived later.
    /// </summary>
    private int 当前性格勇气加成;
    private int 当前性格谨慎加成;

    /// <summary>
    /// Built anew on each access. The value and level are references to the fields, but the bonus
    /// is copied, so a view taken before a change of bonus would go on using the old one.
    /// </summary>
    private Stat Courage => new("勇气", ref 当前勇气数值, ref 当前勇气等级, 当前性格勇气加成, 勇气等级列表, 应用勇气数值到血量, 同步等级与数值);
    private Stat Prudence => new("谨慎", ref 当前谨慎数值, ref 当前谨慎等级, 当前性格谨慎加成, 谨慎等级列表, 应用谨慎数值到精神, 同步等级与数值);
    private 员工性格组件.性格数据? Trait => 性格组件.OrNull()?.当前性格属性;

    protected override void OnCreate()
    {
        血量组件 = 血量组件.OrNull() ?? Get<zept血量属性>();
        精神组件 = 精神组件.OrNull() ?? Get<zept精神属性>();
        性格组件 = 性格组件.OrNull() ?? Get<员工性格组件>();
        FillEmptyTables();
        // Passes the values on even for a figure without a personality, where the next call
        // returns early.
        刷新关联组件数值();
        应用性格加成();
    }

    public void 设置勇气等级(int 新等级) => Courage.SetLevel(新等级);
    /// <summary>
    /// Takes the final value, bonus included, and leaves the level alone, whereas 增加勇气数值 derives it
    /// again.
    /// </summary>
    public void 设置勇气数值(int 新勇气数值) => Courage.SetValue(新勇气数值);
    public void 提升勇气等级() => Courage.RaiseLevel();
    /// <summary>
    /// At level 1 the request for 0 is clamped back to 1, and the value still returns to that
    /// level's base plus the bonus.
    /// </summary>
    public void 降低勇气等级() => Courage.SetLevel(当前勇气等级 - 1);
    public void 增加勇气数值(int 增加量) => Courage.Add(增加量);
    public void 减少勇气数值(int 减少量) => Courage.Subtract(减少量);
    public int 获取当前基础勇气数值() => Courage.Base;

    public void 设置谨慎等级(int 新等级) => Prudence.SetLevel(新等级);
    public void 设置谨慎数值(int 新谨慎数值) => Prudence.SetValue(新谨慎数值);
    public void 提升谨慎等级() => Prudence.RaiseLevel();
    public void 降低谨慎等级() => Prudence.SetLevel(当前谨慎等级 - 1);
    public void 增加谨慎数值(int 增加量) => Prudence.Add(增加量);
    public void 减少谨慎数值(int 减少量) => Prudence.Subtract(减少量);
    public int 获取当前基础谨慎数值() => Prudence.Base;

    public void 重置数值()
    {
        // The bonuses are cleared along with the values; otherwise the base would come out as 0
        // minus the bonus.
        当前性格勇气加成 = 当前性格谨慎加成 = 当前勇气数值 = 当前谨慎数值 = 0;
        当前勇气等级 = 当前谨慎等级 = 1;
        刷新关联组件数值();
        Log.Info($"数值已重置 - 勇气: {当前勇气数值}，谨慎: {当前谨慎数值}");
    }

    public void 刷新关联组件数值()
    {
        应用勇气数值到血量();
        应用谨慎数值到精神();
    }

    public void 从类加载等级列表()
    {
        // Only a table without rows is filled; one that has rows keeps them.
        FillEmptyTables();
        Log.Info("已从类配置中重新加载等级列表");
    }

    public void 移除性格加成()
    {
        if (Trait is not { } trait)
            return;

        (当前勇气数值, 当前谨慎数值) = (Courage.Base, Prudence.Base);
        // The bonus may be zeroed only after Base has subtracted it: 25 with a bonus of 5 becomes
        // 20. Zeroed first, it would leave 25.
        当前性格勇气加成 = 当前性格谨慎加成 = 0;
        刷新关联组件数值();
        Log.Info($"移除性格加成: {trait.性格名称}");
    }

    public void 刷新性格加成()
    {
        if (Trait is not { } trait)
            return;

        刷新当前勇气数值();
        刷新当前谨慎数值();
        Log.Info($"刷新性格加成: {trait.性格名称}");
    }

    private void 应用性格加成()
    {
        if (Trait is not { } trait)
            return;

        (当前性格勇气加成, 当前性格谨慎加成) = ((int)trait.勇气加成, (int)trait.谨慎加成);
        // The bonuses have to be stored before this, since the view copies them when it is built.
        // The value becomes the level's base plus the bonus, so a base of 20 with a bonus of 3
        // gives 23.
        刷新当前勇气数值();
        刷新当前谨慎数值();
        Log.Info($"应用性格加成: {trait.性格名称} -> 勇气加成+{当前性格勇气加成}, 谨慎加成+{当前性格谨慎加成}");
    }

    private void 刷新当前勇气数值() => Courage.ReturnToLevel();

    private void 刷新当前谨慎数值() => Prudence.ReturnToLevel();

    /// <summary>
    /// Handed to both views, which call it after an addition or subtraction. A stat whose table is
    /// empty keeps its level.
    /// </summary>
    private void 同步等级与数值()
    {
        Courage.DeriveLevel();
        Prudence.DeriveLevel();
    }

    private void 应用勇气数值到血量() => Apply("勇气", 当前勇气数值, "血量", 血量组件);

    private void 应用谨慎数值到精神() => Apply("谨慎", 当前谨慎数值, "精神", 精神组件);

    private static void Apply(string stat, int value, string vitalName, Vital? vital)
    {
        if (!vital.IsAlive())
        {
            Log.Warning($"未关联{vitalName}组件，无法应用{stat}数值！");
            // The value stays in its field, so 刷新关联组件数值 can pass it on once a component is linked.
            return;
        }

        vital.Resize(value);
        Log.Info($"应用{stat}数值: {value} -> {vitalName}上限: {value}");
    }

    /// <summary>
    /// The tables are checked separately, so one filled by hand is kept while the other gets
    /// defaults. Each gets row objects of its own.
    /// </summary>
    private void FillEmptyTables()
    {
        if (勇气等级列表.Count == 0)
        {
            foreach (var (name, isFixed, value, min, max) in DefaultLevels)
                勇气等级列表.Add(new() { 等级名称 = name, 是否使用固定数值 = isFixed, 勇气固定数值 = value, 最小勇气数值 = min, 最大勇气数值 = max });
        }

        if (谨慎等级列表.Count == 0)
        {
            foreach (var (name, isFixed, value, min, max) in DefaultLevels)
                谨慎等级列表.Add(new() { 等级名称 = name, 是否使用固定数值 = isFixed, 谨慎固定数值 = value, 最小谨慎数值 = min, 最大谨慎数值 = max });
        }
    }
}

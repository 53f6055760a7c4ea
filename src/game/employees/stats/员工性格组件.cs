namespace Vantor.Game;

/// <summary>Draws a personality trait for each new figure and adds its bonuses to the figure's courage and prudence.</summary>
public sealed partial class 员工性格组件 : Component
{
    private readonly List<性格数据> 性格列表 = [.. 所有性格类型];
    private 性格数据? 当前性格;
    private 员工属性? 关联员工属性;
    private float 勇气加成;
    private float 谨慎加成;
    private float 上次勇气加成;
    private float 上次谨慎加成;

    public float 勇气加成属性 => 勇气加成;
    public float 谨慎加成属性 => 谨慎加成;
    public 性格数据? 当前性格属性 => 当前性格;
    public List<性格数据> 性格列表属性 => 性格列表;
    public 员工属性? 关联员工属性属性 => 关联员工属性;

    protected override void OnCreate()
    {
        关联员工属性 = Get<员工属性>();
        随机选择性格();
    }

    protected override void Start()
    {
        应用性格加成到组件();
        Log.Info($"{Name} 当前性格：{当前性格?.性格名称}，勇气加成：{勇气加成}，谨慎加成：{谨慎加成}");
    }

    public void 随机选择性格()
    {
        if (性格列表.Count > 0)
            Adopt(Dice.Pick(性格列表));
    }

    public void 选择性格(string 性格名称)
    {
        if (性格列表.Find(trait => trait.性格名称 == 性格名称) is { } found)
            Adopt(found);
    }

    public void 更新属性加成()
    {
        if (当前性格 is not null)
            (_, 勇气加成, 谨慎加成) = 当前性格;
    }

    private void Adopt(性格数据 trait)
    {
        当前性格 = trait;
        更新属性加成();
        应用性格加成到组件();
    }

    /// <summary>Passes on only the difference from last time, so that no bonus is counted twice.</summary>
    private void 应用性格加成到组件()
    {
        if (!关联员工属性.IsAlive())
            return;

        关联员工属性.增加勇气数值((int)(勇气加成 - 上次勇气加成));
        关联员工属性.增加谨慎数值((int)(谨慎加成 - 上次谨慎加成));
        (上次勇气加成, 上次谨慎加成) = (勇气加成, 谨慎加成);
    }
}

/*
 * On start finds the slot whose object is this row, and reads from it the post and ID once, then
 * health, mind, activity and success rate on every update. Without a slot or a living walker the
 * update ends early and the row keeps what it last showed.
 */
namespace Vantor.Content;

/// <summary>Tells, on a row of the work panel, which of several namesakes it is, how they are and what they are doing.</summary>
public sealed class WorkRowStatus : Component
{
    public 工作部门员工选择? List;
    public TextGraphic? Post, Doing;
    public Image? Health, Mind;

    private 槽位元素? _slot;

    protected override void Start()
    {
        _slot = List?.当前槽位列表.Find(slot => slot.槽位对象 == Object);
        Post.Show($"{_slot?.员工?.分配的部门} · ID {_slot?.员工id}");
    }

    protected override void Update()
    {
        if (_slot?.员工移动脚本.OrNull() is not { } walker)
            return;

        if (walker.Get<zept血量属性>() is { 当前最大血量: > 0 } health)
            Health?.FillAmount = health.当前血量 / health.当前最大血量;
        if (walker.Get<zept精神属性>() is { 当前最大精神值: > 0 } mind)
            Mind?.FillAmount = mind.当前精神值 / mind.当前最大精神值;
        // The first arm that fits wins, so a walker with a target counts as fighting even while he
        // heads back.
        Doing.Show(walker switch
        {
            _ when walker.Get<zeptVantor员工属性>()?.攻击目标 is not null => "镇压中",
            { 正在前往安排位置: true } => "返回中",
            { 工作效率脚本.是否在工作区域: true } => "工作中",
            { 是否前往目标: true } => "前往中",
            _ => "待命",
        });
        _slot.成功率文本组件?.Color = _slot.当前成功率 switch
        {
            < 0.4f => Theme.Bad,
            < 0.6f => Theme.Warn,
            _ => Theme.Good,
        };
    }
}

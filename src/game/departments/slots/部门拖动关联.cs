/*
 * Watches one department for a card that is released outside its slot area, and unassigns that
 * employee. Each Update copies the department's slots and living cards into public lists, finds
 * the card being dragged among them, and then tests for the release. 取消员工部门分配 clears the
 * employee's record and the slot, after which the labels, the cards and the roster are refreshed.
 * Lookups partly read these copied lists and partly the live slots, so the former are only as
 * fresh as the last Update.
 */
namespace Vantor.Game;

/// <summary>Takes an employee out of a department when their card is let go outside its area.</summary>
public sealed class 部门拖动关联 : Component
{
    /// <summary>The department to watch; without it, the one on this object, or else the scene's first.</summary>
    public 部门管理列表脚本? 关联部门管理列表;
    /// <summary>Mirrors the department's cards, in slot order.</summary>
    public List<SceneObject> 员工预制体列表 = [];
    public SceneObject? 正在拖动的员工预制体;
    /// <summary>The department whose slots <see cref="员工槽位信息列表"/> mirrors; normally the watched one.</summary>
    public 部门管理列表脚本? 部门管理列表脚本引用;
    public List<部门管理列表脚本.槽位> 员工槽位信息列表 = [];
    public 员工生成脚本? 关联员工生成脚本;

    /// <summary>
    /// The watched department's live list, or a new empty one when there is no department, so that
    /// callers need no null check.
    /// </summary>
    private List<部门管理列表脚本.槽位> Slots => 关联部门管理列表.OrNull()?.员工槽位列表 ?? [];

    protected override void Start()
    {
        关联部门管理列表 = 关联部门管理列表.OrNull() ?? Get<部门管理列表脚本>() ?? Scene.Find<部门管理列表脚本>();
        // Comes after the line above because it falls back on the department found there.
        部门管理列表脚本引用 = 部门管理列表脚本引用.OrNull() ?? 关联部门管理列表;
        关联员工生成脚本 = 关联员工生成脚本.OrNull() ?? Scene.Find<员工生成脚本>();
        MirrorSlots();
    }

    protected override void Update()
    {
        if (!关联部门管理列表.IsAlive())
            return;

        MirrorSlots();
        员工预制体列表.Clear();
        foreach (var slot in Slots)
        {
            if (slot.生成的员工对象.IsAlive())
                员工预制体列表.Add(slot.生成的员工对象);
        }

        // The release test needs a card here, so a release is noticed only if the button still
        // reports dragging in the frame in which the mouse goes up.
        正在拖动的员工预制体 = 员工预制体列表.Find(static card => card.Get<长按拖动按钮>() is { 是否处于拖拽中: true });
        检测拖动超出范围松开(关联部门管理列表);
    }

    public void 取消员工部门分配(SceneObject? 员工预制体)
    {
        if (!员工预制体.IsAlive() || !关联部门管理列表.IsAlive())
            return;

        var index = 获取预制体槽位索引(员工预制体);
        if (index < 0)
        {
            Log.Warning($"未找到员工预制体 {员工预制体.Name} 对应的槽位");
            return;
        }

        // The name is read now because 清空槽位 blanks it in the slot, while the log line below still
        // needs it.
        var (slot, name) = (Slots[index], Slots[index].员工名称);
        // The record is cleared before the slot: emptying the slot drops its link to the record,
        // and a record still assigned here would be seated again by the next reconcile pass.
        if (slot.关联的员工信息 is { } employee)
        {
            (employee.分配的部门, employee.对应的部门槽位位置) = ("", -1);
            Log.Info($"已清空员工 {name} 的部门分配信息");
        }

        关联部门管理列表.清空槽位(index);
        Log.Info($"已取消员工 {name} 的部门分配，清空槽位 {slot.槽位名称}");
    }

    public 部门管理列表脚本.槽位? 根据槽位名称获取员工信息(string 槽位名称) => 员工槽位信息列表.Find(slot => slot.槽位名称 == 槽位名称);

    public 部门管理列表脚本.槽位? 根据员工名称获取槽位信息(string 员工名称) => 员工槽位信息列表.Find(slot => slot.员工名称 == 员工名称);

    public 部门管理列表脚本.槽位? 根据员工ID获取槽位信息(string 员工ID) => 员工槽位信息列表.Find(slot => slot.员工名id == 员工ID);

    public 部门管理列表脚本.槽位? 根据槽位Transform获取槽位信息(SceneObject 槽位对象) => 员工槽位信息列表.Find(slot => slot.槽位Transform == 槽位对象);

    public 部门管理列表脚本.槽位? 根据员工对象获取槽位信息(SceneObject 员工对象) => 员工槽位信息列表.Find(slot => slot.生成的员工对象 == 员工对象);

    public List<部门管理列表脚本.槽位> 获取所有被占用槽位信息() => 员工槽位信息列表.FindAll(static slot => slot.是否被占据);

    public List<部门管理列表脚本.槽位> 获取所有空槽位信息() => 员工槽位信息列表.FindAll(static slot => !slot.是否被占据);

    /// <summary>
    /// An index out of range, negative ones included, gives null.
    /// </summary>
    public 部门管理列表脚本.槽位? 获取槽位信息(int 索引) => 员工槽位信息列表.ElementAtOrDefault(索引);

    public SceneObject? 获取员工预制体(int 索引) => 员工预制体列表.ElementAtOrDefault(索引);

    /// <summary>
    /// Card objects are named 部门员工_name_id, so a fragment of a name or an ID matches too, and the
    /// first hit in list order wins.
    /// </summary>
    public SceneObject? 根据员工名称获取预制体(string 员工名称) => 员工预制体列表.Find(card => card.IsAlive() && card.Name.Contains(员工名称));

    public SceneObject? 根据员工ID获取预制体(string 员工ID) =>
        Slots.Find(slot => slot.员工名id == 员工ID && slot.生成的员工对象.IsAlive())?.生成的员工对象;

    public int 获取预制体槽位索引(SceneObject? 员工预制体) => 员工预制体.IsAlive() ? Slots.FindIndex(slot => slot.生成的员工对象 == 员工预制体) : -1;

    public List<SceneObject> 获取所有被占用预制体() => 员工预制体列表.FindAll(static card => card.IsAlive());

    public int 获取空槽位数量() => Slots.Count(static slot => !slot.是否被占据);

    public bool 是否包含员工预制体(SceneObject 员工预制体) => 员工预制体列表.Contains(员工预制体);

    /// <summary>
    /// Adds the card at the end whatever its slot; the next Update puts the list back in slot
    /// order.
    /// </summary>
    public void 刷新指定槽位预制体(int 槽位索引)
    {
        if (Slots.ElementAtOrDefault(槽位索引)?.生成的员工对象.OrNull() is { } card && !是否包含员工预制体(card))
            员工预制体列表.Add(card);
    }

    public void 移除员工预制体(SceneObject 员工预制体) => 员工预制体列表.Remove(员工预制体);

    public void 清空员工预制体列表() => 员工预制体列表.Clear();

    /// <summary>
    /// Lasts only until the next Update, which works the dragged card out again while a department
    /// is watched.
    /// </summary>
    public void 设置正在拖动的员工预制体(SceneObject? 员工预制体) => 正在拖动的员工预制体 = 员工预制体;

    public void 清除正在拖动的员工预制体() => 正在拖动的员工预制体 = null;

    public bool 是否有正在拖动的员工预制体() => 正在拖动的员工预制体.IsAlive();

    private void MirrorSlots()
    {
        // The list is a copy but the slots in it are the department's own objects, so a change
        // inside a slot shows at once, and an added or removed slot only after the next copy.
        员工槽位信息列表.Clear();
        if (部门管理列表脚本引用.IsAlive())
            员工槽位信息列表.AddRange(部门管理列表脚本引用.员工槽位列表);
    }

    private void 检测拖动超出范围松开(部门管理列表脚本 department)
    {
        // Without a rectangle on the slots' parent there is no area to be outside of, so nothing
        // is unassigned.
        if (正在拖动的员工预制体 is not { } card || !Input.WasReleased(MouseButton.Left) || department.员工槽位父对象.OrNull()?.Rect is null)
            return;

        var canvas = department.Object.GetInParent<Canvas>() ?? Scene.Find<Canvas>();
        if (department.AreaContains(Input.Pointer, canvas?.Camera))
            return;

        Log.Info($"员工预制体 {card.Name} 在槽位父对象范围外松开，取消部门分配");
        取消员工部门分配(card);
        department.刷新所有槽位显示();
        // Makes new cards for all occupied slots, so references to the old ones are out of date
        // until the next Update.
        department.刷新所有槽位预制体();
        关联员工生成脚本.OrNull()?.手动刷新预制体();
        清除正在拖动的员工预制体();
    }
}

/*
 * Moves a roster card under the canvas while it is dragged and settles what happens on release.
 * OnDragStart remembers the card's place and tells the roster, which tracks the drag and may seat
 * the employee itself. OnDragEnd therefore checks the roster's list first, then tries TrySeat, and
 * otherwise puts the card back and ends the drag.
 */
namespace Vantor.Game;

/// <summary>Carries a roster card with the pointer. Let go, the card seats its employee or goes back to its place.</summary>
public sealed class 员工拖拽组件 : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public 员工生成脚本? 父脚本;
    public 员工信息? 员工信息;

    private Canvas? 父画布;
    private UiRect? 自身矩形;
    private Vector2 原始位置;
    private SceneObject? 原始父对象;
    private int 原始层级;

    protected override void OnCreate()
    {
        父画布 = Object.GetInParent<Canvas>();
        自身矩形 = Object.Rect;
    }

    public void OnDragStart(PointerEvent pointer)
    {
        if (员工信息 is null || !父脚本.IsAlive() || pointer.Button != MouseButton.Left)
            return;

        (原始位置, 原始父对象, 原始层级) = (自身矩形?.AnchoredPosition ?? default, Object.Parent, Object.SiblingIndex);
        // Comes after the place has been stored, since the new parent changes both the parent and
        // the sibling index. Without a canvas the card stays put, and OnDrag does not move it.
        if (父画布.IsAlive())
            Object.SetParent(父画布.Object);
        父脚本.开始拖拽员工(员工信息, Object);
        Log.Info($"开始拖拽员工：{员工信息.员工名称}");
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Once the roster has ended this drag, the card stops following the pointer, even if drag
        // events still arrive.
        if (员工信息 is null || 父脚本.OrNull()?.当前正在拖拽的员工 != 员工信息 || !父画布.IsAlive())
            return;

        if (UiSpace.ScreenToLocal(父画布.Object, pointer.Position, 父画布.Camera, out var point))
            Object.Position = 父画布.Object.LocalToWorld(point.WithZ());
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (员工信息 is null || !父脚本.IsAlive() || pointer.Button != MouseButton.Left)
            return;

        Log.Info($"结束拖拽员工：{员工信息.员工名称}");

        // The roster has seen the release first, and has usually seated the employee already.
        if (父脚本.分配到部门的员工列表.Contains(员工信息) || TrySeat(父脚本, 员工信息, pointer.Position))
            return;

        GoBack();
        Log.Info($"员工 {员工信息.员工名称} 未放置到任何部门的槽位，返回原位");
        父脚本.停止拖拽员工();
    }

    /// <summary>
    /// Seats the employee in the first department under the point that has a free slot and accepts.
    /// A full or refusing department does not end the search, so an overlapping one gets its turn.
    /// With automatic placing off, nobody is seated here.
    /// </summary>
    private bool TrySeat(员工生成脚本 roster, 员工信息 employee, Vector2 point)
    {
        foreach (var department in roster.LinkedDepartments.Where(department => department.AreaContains(point, 父画布.OrNull()?.Camera)))
        {
            Log.Info($"鼠标在部门 {department.部门名称} 范围内");
            if (!roster.自动按序放置到空槽位)
                continue;

            var index = department.查找第一个空槽位索引();
            // The roster has refused this drop already, and warned of it.
            if (index < 0)
            {
                Log.Info($"部门 {department.部门名称} 没有空槽位");
            }
            else if (department.设置槽位员工(index, employee.员工名称, employee.员工id, employee))
            {
                Log.Info($"员工 {employee.员工名称} 已放置到部门 {department.部门名称} 的槽位 {index + 1}");
                // Only after the department has accepted: this call removes the card, ends the
                // drag and refreshes the roster.
                roster.NoteSeated(employee, index);
                return true;
            }
        }

        return false;
    }

    private void GoBack()
    {
        if (!原始父对象.IsAlive())
            return;

        // The parent goes first, because sibling index and anchored position both count relative
        // to it.
        Object.SetParent(原始父对象);
        Object.SiblingIndex = 原始层级;
        自身矩形?.AnchoredPosition = 原始位置;
    }
}

/*
 * Turns the employee file into figures standing in their departments. A load groups the records by
 * department, clears what stood there, and lets Staff fill each department's slot map; 生成部门员工 then
 * makes one figure per map entry, and Enlist records it for lookups, walk orders and later
 * removal. Since the map outlives the figures, a department can be spawned again without reading
 * the file. 存档路径 is filled in Start, so a load has to come after that.
 */
namespace Vantor.Game;

public sealed partial class 部门员工生成器
{
    /// <summary>The department name under which employees without one are spawned.</summary>
    private const string Unassigned = "未分配";

    public void 加载存档并生成员工()
    {
        if (!员工存档数据.Exists(存档路径))
        {
            Log.Warning($"存档文件不存在：{存档路径}");
            return;
        }

        // Refuses a load that is started from within another one; the finally block lifts the bar
        // even when loading fails.
        if (正在生成)
        {
            Log.Warning("正在生成中，请稍后再试");
            return;
        }

        正在生成 = true;
        try
        {
            // Everything is read before anything is cleared, so that a bad file costs nobody their figure.
            var saved = 员工存档数据.Read(存档路径, report: false).员工列表
                .Select(entry => entry.ToRecord())
                .ToLookup(employee => employee.分配的部门 == "" ? Unassigned : employee.分配的部门);
            清空所有部门数据();
            // Only departments in 部门列表 are staffed. A record naming another one gets no figure,
            // and those without a department need an entry called 未分配.
            部门列表.ForEach(department => Staff(department, saved));
            Log.Info($"存档加载完成，共生成 {获取员工总数()} 名员工");
        }
        catch (Exception failure)
        {
            Log.Error($"加载存档失败：{DataFolder.Naming(存档路径, failure.Message)}");
        }
        finally
        {
            正在生成 = false;
        }
    }

    public void 生成指定部门员工(string 部门名称)
    {
        if (获取部门数据(部门名称) is { } department)
            生成部门员工(department);
    }

    /// <summary>Replaces a department's figures by those of its slot map.</summary>
    public void 生成部门员工(部门数据 部门)
    {
        // Both checks come before RemoveFigures, so a missing position or template leaves the
        // present figures standing.
        if (!部门.生成位置.IsAlive())
        {
            Log.Warning($"部门 [{部门.部门名称}] 的生成位置未设置");
            return;
        }

        if (员工预制体 is null)
        {
            Log.Error("员工预制体未设置");
            return;
        }

        部门.RemoveFigures();
        // Figures that stood on the spawn point itself are its children too, and counting them
        // would shift the slot numbers. The list is fixed before the loop because such figures may
        // be added during it.
        var slots = 部门.生成位置.Children.Where(child => child.Get<SpawnedFigure>() is null).ToList();
        foreach (var (number, employee) in 部门.槽位员工映射.OrderBy(pair => pair.Key))
        {
            // Slot 3 is child 2. Number 0 gives index -1, and like a number beyond the last child
            // it yields null, so the figure stands on the department's position.
            var slot = slots.ElementAtOrDefault(number - 1);
            if (slot is null)
                Log.Warning($"部门 [{部门.部门名称}] 的槽位位置 {number} 没有找到对应的子对象，使用部门位置");
            if (生成单个员工预制体(employee, slot ?? 部门.生成位置) is { } figure)
                Enlist(部门, employee, figure);
        }

        Log.Info($"部门 [{部门.部门名称}] 生成了 {部门.已生成的员工对象.Count} 名员工");
    }

    /// <summary>
    /// Returns null when the template or parent is missing or when any step fails, dressing
    /// included. A half-made figure is destroyed, so one bad record costs only its own figure and
    /// the others are still spawned.
    /// </summary>
    public SceneObject? 生成单个员工预制体(员工信息 员工, SceneObject? 父对象)
    {
        if (员工预制体 is null || !父对象.IsAlive())
            return null;

        SceneObject? figure = null;
        try
        {
            figure = 员工预制体.Instantiate(父对象);
            // The marker is what lets the next 生成部门员工 leave this figure out when it counts slots.
            figure.Add<SpawnedFigure>();
            figure.Name = $"员工_{员工.员工id}_{(string.IsNullOrEmpty(员工.员工名称) ? "无名" : 员工.员工名称)}_{员工.分配的部门}";
            (figure.LocalPosition, figure.LocalRotation, figure.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            员工.对应的员工预制体 = figure;
            Dress(figure, 员工);
            return figure;
        }
        catch (Exception failure)
        {
            Log.Error($"生成员工 {员工.员工名称}(ID:{员工.员工id}) 失败：{failure.Message}");
            figure?.Destroy();
            return null;
        }
    }

    /// <summary>Where a new figure sets out for: nowhere, so far.</summary>
    public SceneObject? 获取员工初始目标(员工信息 员工) => null;

    /// <summary>Registers a figure in the roster's maps, where it never replaces an entry.</summary>
    public void 同步到员工生成脚本(员工信息 员工, SceneObject figure)
    {
        if (!关联员工生成脚本.IsAlive())
            return;

        关联员工生成脚本.显示中的员工映射.TryAdd(figure, 员工);
        关联员工生成脚本.员工ID到对象映射.TryAdd(员工.员工id, figure);
    }

    private void Staff(部门数据 department, ILookup<string, 员工信息> saved)
    {
        if (!saved.Contains(department.部门名称))
        {
            Log.Info($"部门 [{department.部门名称}] 没有分配到员工");
            return;
        }

        // Negative positions get no figure. If two records name slot 2, the later one in the file
        // takes it, because the map holds one employee per number.
        foreach (var employee in saved[department.部门名称].Where(employee => employee.对应的部门槽位位置 >= 0))
            department.槽位员工映射[employee.对应的部门槽位位置] = employee;
        生成部门员工(department);
    }

    private void Enlist(部门数据 department, 员工信息 employee, SceneObject figure)
    {
        // The entry finds the walker on the figure and copies its state, so the figure must exist
        // first.
        var entry = new 员工元素(employee, figure);
        if (获取员工初始目标(employee) is { } target)
            entry.设置目标(target, true);

        // RemoveFigures destroys, and 获取员工总数 counts, just what is in this list; a figure left out
        // would outlast a reload.
        department.已生成的员工对象.Add(figure);
        department.部门拥有的员工列表.Add(entry);
        同步到员工生成脚本(employee, figure);
    }

    /// <summary>Tells a figure that stands on the spawn point itself from the slot positions beside it.</summary>
    private sealed class SpawnedFigure : Component;
}

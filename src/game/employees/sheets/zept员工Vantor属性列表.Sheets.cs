/*
 * Keeps the list of sheets and decides which one is current. Roster employees are matched to
 * sheets by ID: SheetOf makes a missing sheet, and a sync drops sheets whose ID the manager does
 * not own. The index and the current sheet are set together in 设置当前员工, so code that removes sheets
 * has to go through it afterwards. Changes to the current sheet's stats, health and mind pass
 * through Edit, which redraws.
 */
namespace Vantor.Game;

public sealed partial class zept员工Vantor属性列表
{
    /// <summary>Where the shown sheet stands in <see cref="员工列表"/>.</summary>
    public int 当前员工索引;
    public List<员工数据> 员工列表 = [];

    private 员工数据? 当前员工对象;

    public 员工数据? 获取当前员工() => 当前员工对象;

    public int 获取员工数量() => 员工列表.Count;

    /// <summary>
    /// An index outside the list counts as 0.
    /// </summary>
    public int 获取总属性值(int 索引) => 员工列表.ElementAtOrDefault(索引)?.获取总Vantor属性() ?? 0;

    public 员工数据? 通过关联ID获取员工(string 关联ID) => 员工列表.Find(sheet => sheet.关联员工ID == 关联ID);

    public 员工数据? 通过员工信息获取Vantor数据(员工信息? 员工) => 员工 is null ? null : 通过关联ID获取员工(员工.员工id);

    /// <summary>Gives each employee on the roster a sheet and drops all others. Those already known keep their stats.</summary>
    public void 从管理脚本同步员工()
    {
        // With no manager or an empty roster the sheets stay untouched, so a default sheet
        // survives.
        if (关联员工管理脚本.OrNull() is not { 拥有的员工列表.Count: > 0 } manager)
            return;

        foreach (var employee in manager.拥有的员工列表)
            SheetOf(employee).更新员工信息(employee);
        // This also drops sheets added by hand, because the manager never reports an empty ID as
        // owned.
        员工列表.RemoveAll(sheet => !manager.是否拥有员工ID(sheet.关联员工ID));
        ShowNearestSheet();
    }

    /// <summary>The manager keeps no stats, so there is nothing to hand back.</summary>
    public void 同步属性到管理脚本()
    {
    }

    public void 同步选中员工Vantor属性(员工信息? 员工)
    {
        // SheetOf adds a missing sheet to the list first, so IndexOf has something to find.
        if (员工 is not null)
            设置当前员工(员工列表.IndexOf(SheetOf(员工)));
    }

    /// <summary>An index outside the list falls back to the first sheet, without redrawing.</summary>
    public void 设置当前员工(int 索引)
    {
        if (员工列表.Count == 0)
            return;

        当前员工索引 = 索引 >= 0 && 索引 < 员工列表.Count ? 索引 : 0;
        当前员工对象 = 员工列表[当前员工索引];
        if (当前员工索引 == 索引)
            Redraw();
    }

    /// <summary>
    /// The count is read before the sheet is added: with two sheets in the list the new one is
    /// named 新员工3.
    /// </summary>
    public void 添加默认员工() => Add(new() { 员工姓名 = $"新员工{员工列表.Count + 1}" });

    /// <summary>The four numbers become the stat values; the levels stay at 1.</summary>
    public void 添加自定义员工(string 姓名, int 勇气等级, int 谨慎等级, int 自律等级, int 正义等级) => Add(new()
    {
        员工姓名 = 姓名,
        勇气 = 员工数据.Clamped(勇气等级),
        谨慎 = 员工数据.Clamped(谨慎等级),
        自律 = 员工数据.Clamped(自律等级),
        正义 = 员工数据.Clamped(正义等级),
    });

    public void 删除员工(int 索引)
    {
        if (索引 < 0 || 索引 >= 员工列表.Count)
            return;

        员工列表.RemoveAt(索引);
        ShowNearestSheet();
    }

    public void 清空所有员工()
    {
        员工列表.Clear();
        // The list needs a sheet again before the next call, which returns at once on an empty
        // list and would keep the old sheet current.
        添加默认员工();
        设置当前员工(0);
    }

    public void 重置所有员工属性()
    {
        foreach (var sheet in 员工列表)
        {
            sheet.勇气 = sheet.谨慎 = sheet.自律 = sheet.正义 = 10;
            (sheet.当前血量, sheet.当前精神值) = (sheet.最大血量, sheet.最大精神值);
            // The stats were written directly, so their levels must be derived again; 10 falls in
            // level 1.
            sheet.更新所有属性等级();
        }

        Redraw();
    }

    public void 随机提升属性()
    {
        if (当前员工对象 is null)
            return;

        // Each stat gets its own draw from 1 to 5, and each raise redraws the panel.
        foreach (var raise in (Action<int>[])[增加勇气, 增加谨慎, 增加自律, 增加正义])
            raise(员工数据.随机属性(1, 5));
    }

    /// <summary>
    /// The sum is held to 1 to 100: 98 plus 5 stays at 100, and a negative amount lowers the stat
    /// to 1 at the least.
    /// </summary>
    public void 增加勇气(int 增加量) => Edit(sheet => sheet.勇气 = 员工数据.Clamped(sheet.勇气 + 增加量));

    public void 增加谨慎(int 增加量) => Edit(sheet => sheet.谨慎 = 员工数据.Clamped(sheet.谨慎 + 增加量));

    public void 增加自律(int 增加量) => Edit(sheet => sheet.自律 = 员工数据.Clamped(sheet.自律 + 增加量));

    public void 增加正义(int 增加量) => Edit(sheet => sheet.正义 = 员工数据.Clamped(sheet.正义 + 增加量));

    /// <summary>
    /// Damage beyond what is left stops at 0: 3 minus 10 leaves 0.
    /// </summary>
    public void 受到伤害(int 伤害值) => Edit(sheet => sheet.当前血量 = Math.Max(sheet.当前血量 - 伤害值, 0));

    public void 受到精神损伤(int 精神损伤) => Edit(sheet => sheet.当前精神值 = Math.Max(sheet.当前精神值 - 精神损伤, 0));

    public void 治疗员工(int 治疗量) => Edit(sheet => sheet.当前血量 = Math.Min(sheet.当前血量 + 治疗量, sheet.最大血量));

    public void 安抚精神(int 安抚量) => Edit(sheet => sheet.当前精神值 = Math.Min(sheet.当前精神值 + 安抚量, sheet.最大精神值));

    private 员工数据 SheetOf(员工信息 employee)
    {
        if (通过员工信息获取Vantor数据(employee) is { } known)
            return known;

        var sheet = new 员工数据();
        sheet.附加员工信息(employee);
        员工列表.Add(sheet);
        return sheet;
    }

    /// <summary>
    /// If the last of three sheets was shown at index 2 and is removed, index 1 is shown instead.
    /// An index still in range now points at whatever sheet moved into that place.
    /// </summary>
    private void ShowNearestSheet() => 设置当前员工(Maths.Clamp(当前员工索引, 0, 员工列表.Count - 1));

    /// <summary>
    /// Adding a sheet does not make it current; the redraw still shows the sheet chosen before.
    /// </summary>
    private void Add(员工数据 sheet)
    {
        员工列表.Add(sheet);
        Redraw();
    }

    private void Edit(Action<员工数据> change)
    {
        if (当前员工对象 is null)
            return;

        change(当前员工对象);
        Redraw();
    }
}

/*
 * Builds the staff list as one button row per entry in 拥有的员工列表. A rebuild destroys the earlier
 * rows, clones the template for each entry, labels the clone and passes its button to Adopt, which
 * wires the click and records the pair in 员工按钮映射. Recolouring and clearing both walk that map, so
 * a button has to be entered there to take part in either.
 */
namespace Vantor.Game;

// The list of employee buttons.
public sealed partial class 部门管理系统
{
    private const string PlaceholderName = "无员工提示";
    private const float RowPitch = 70;

    public Template? 员工按钮预制体;
    public SceneObject? 员工按钮父对象;
    public List<Button> 生成的员工按钮列表 = [];
    public Color 员工在部门颜色 = Color.Red, 员工未分配颜色 = Color.White;

    private readonly Dictionary<Button, 员工信息> 员工按钮映射 = [];

    public void 刷新员工按钮() => 生成员工按钮();

    public void 刷新所有员工按钮颜色()
    {
        foreach (var (button, entry) in 员工按钮映射)
            更新员工按钮颜色(button, entry);
    }

    public void 更新员工按钮颜色By员工(员工信息 员工) => 更新员工按钮颜色(员工.关联按钮, 员工);

    private void 更新员工按钮颜色(Button? button, 员工信息 entry) => Paint(button, 检查员工是否在部门中(entry) ? 员工在部门颜色 : 员工未分配颜色);

    private bool 检查员工是否在部门中(员工信息 entry) => DepartmentOf(entry) is not null;

    private void 清理员工按钮()
    {
        // Entries outlive their buttons, so each link is cleared before its button goes, and the
        // next rebuild sets a new one.
        foreach (var (button, entry) in 员工按钮映射)
        {
            entry.关联按钮 = null;
            button.Object.Destroy();
        }

        员工按钮映射.Clear();
        生成的员工按钮列表.Clear();
        // The placeholder has no button and so is not in the map; it is found by its name instead.
        foreach (var placeholder in 员工按钮父对象?.Children.Where(child => child.Name == PlaceholderName) ?? [])
            placeholder.Destroy();
    }

    private void 生成员工按钮()
    {
        清理员工按钮();
        // The old rows are already gone at this point, so without a template or a live parent the
        // list stays empty.
        if (员工按钮预制体 is null || !员工按钮父对象.IsAlive())
            return;

        if (拥有的员工列表.Count == 0)
            显示无员工提示(员工按钮父对象);
        foreach (var (index, entry) in 拥有的员工列表.Index())
        {
            var row = 员工按钮预制体.Instantiate(员工按钮父对象);
            row.Name = $"员工_{entry.员工姓名}_{entry.员工ID}";
            // Rows run downwards from the top: index 0 sits at y = 0, index 1 at -70 and index 2
            // at -140.
            row.Rect?.AnchoredPosition = new(0, -RowPitch * index);
            Label(row, entry);
            if (row.Get<Button>() is { } button)
                Adopt(button, entry);
            row.SetActive(true);
        }
    }

    private void Adopt(Button button, 员工信息 entry)
    {
        button.OnClick(() => 选择员工(entry));
        生成的员工按钮列表.Add(entry.关联按钮 = button);
        员工按钮映射[button] = entry;
        更新员工按钮颜色(button, entry);
    }

    private static void Label(SceneObject row, 员工信息 entry)
    {
        var anyRich = row.GetInChildren<RichText>();
        if ((row.Child("员工名称")?.Get<RichText>() ?? anyRich) is { } name)
            name.Text = entry.员工姓名;
        else
            row.GetInChildren<PlainText>().Show($"{entry.员工姓名} (Lv.{entry.员工等级}) [{DepartmentName(entry)}]");

        // The named child wins, then a text whose name mentions a rating, even an inactive one,
        // then the row's first rich text.
        var rating = row.Child("员工评级")?.Get<RichText>()
            ?? row.GetAllInChildren<RichText>(includeInactive: true).Find(text => text.Name.Contains("评级") || text.Name.Contains("Rank"))
            ?? anyRich;
        rating.Show(entry.员工评级 == "" ? "D" : entry.员工评级);
        if (rating is null)
            Log.Warning($"员工按钮预制体中没有用于显示评级的富文本，员工: {entry.员工姓名}");
        else
            Log.Info($"设置员工 {entry.员工姓名} 的评级文本为: {rating.Text}");
    }

    private static void 显示无员工提示(SceneObject parent)
    {
        var placeholder = parent.AddChild(PlaceholderName);
        placeholder.EnsureRect().Size = new(200, 50);
        placeholder.Add(new PlainText { Text = "暂无员工", Alignment = Alignment.Center, Color = Color.Gray, FontSize = 20 });
    }
}

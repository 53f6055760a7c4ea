/*
 * Binds one candidate's record to a card made by the recruiting component. 初始化 hands over the
 * record, Start finds the texts and wires the button, and Update rewrites the texts at intervals.
 * A successful click takes the candidate off the offer list and destroys the card.
 */
namespace Vantor.Game;

/// <summary>A candidate's card: shows who is on offer, and hires them for free when clicked.</summary>
public sealed class 员工按钮脚本 : Component
{
    private const int FramesBetweenRefreshes = 30;

    private static readonly Color StatusColour = Color.Hex(0xFFEB04);

    private 招募员工脚本? 这个脚本;
    private 员工信息? 员工信息;
    private TextGraphic? 名称文本;
    private TextGraphic? 等级文本;
    private TextGraphic? ID文本;
    private TextGraphic? 状态文本;
    private SceneObject? 关联的员工对象;
    private Button? 按钮;
    private bool 文本已查找;

    protected override void Start()
    {
        查找文本组件();
        按钮 = Object.GetOrAdd<Button>();
        按钮.Clicked.Add(OnClick);
    }

    protected override void Update()
    {
        // Start only looks the texts up, so this refresh is what fills them if 初始化 ran first.
        if (Time.Frame % FramesBetweenRefreshes == 0)
            更新文本显示();
    }

    public void 初始化(招募员工脚本 这个脚本, 员工信息 员工信息, SceneObject 员工对象)
    {
        (this.这个脚本, this.员工信息, 关联的员工对象) = (这个脚本, 员工信息, 员工对象);
        if (string.IsNullOrEmpty(员工信息.员工id))
            员工信息.员工id = 员工信息.NoId;
        更新文本显示();
    }

    public void OnClick()
    {
        // The hire is attempted last, once the other checks pass; if it fails, candidate and card
        // both stay.
        if (!这个脚本.IsAlive() || 员工信息 is null || !这个脚本.是否可以招募() || !这个脚本.尝试招募员工(员工信息))
            return;

        这个脚本.要招募的员工列表.Remove(员工信息);
        关联的员工对象?.Destroy();
    }

    /// <summary>Tells the card's texts apart by their names, or by their order when none is named as the name.</summary>
    public void 查找文本组件()
    {
        if (文本已查找)
            return;

        文本已查找 = true;
        var texts = Object.GetAllInChildren<TextGraphic>();
        foreach (var text in texts)
        {
            // The first matching test wins, so a text named "NameID" is the name; of two texts of
            // one kind, the later is kept.
            if (text.Name.ContainsAnyOf("名称", "Name"))
                名称文本 = text;
            else if (text.Name.ContainsAnyOf("等级", "Level"))
                等级文本 = text;
            else if (text.Name.ContainsAnyOf("ID", "编号", "工号"))
                ID文本 = text;
            else if (text.Name.ContainsAnyOf("状态", "Status", "路线"))
                状态文本 = text;
        }

        // Replaces all four, even those matched by name; with two texts, the ID and status become
        // null.
        if (名称文本 is null && texts.Count > 0)
            (名称文本, 等级文本, ID文本, 状态文本) = (texts[0], texts.ElementAtOrDefault(1), texts.ElementAtOrDefault(2), texts.ElementAtOrDefault(3));
    }

    public void 更新文本显示()
    {
        if (员工信息 is null)
            return;

        名称文本.Show(员工信息.员工名称);
        等级文本.Show($"等级：{员工信息.员工等级}");
        ID文本.Show($"ID：{(string.IsNullOrEmpty(员工信息.员工id) ? 员工信息.NoId : 员工信息.员工id)}");
        状态文本.Show("状态：可招募");
        状态文本.OrNull()?.Color = StatusColour;
    }
}

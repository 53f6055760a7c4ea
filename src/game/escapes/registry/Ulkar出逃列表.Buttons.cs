/*
 * Keeps the buttons in step with the creatures that are out. 生成员工按钮 lets OfferEmployees gather the
 * wanted pairs of creature and employee, drop the buttons whose key is no longer wanted, and have
 * Offer make the missing ones and match them to 已选择的员工集合. A click goes on to 点击员工按钮处理, which
 * builds the "selected" copy with the same EmployeeButton. The dictionaries and the scene must
 * change together, since a key found in a dictionary means that no new button is made.
 */
namespace Vantor.Game;

// One button for each creature that is out, and one for each pair of such a creature and an employee.
public sealed partial class Ulkar出逃列表
{
    private const string CreatureLabel = "(Ulkar名称)";

    /// <summary>Also makes the "selected" copies. Needs the children "(员工名称)" and "(员工属性评级)".</summary>
    public Template? 关联员工按钮预制件;
    public SceneObject? 生成员工按钮预制件父对象;

    /// <summary>Holds the "selected" copies.</summary>
    public SceneObject? 选择员工镇压父对象;

    /// <summary>Whether each poll also brings the employee buttons up to date.</summary>
    public bool 自动生成员工按钮 = true;

    /// <summary>
    /// Keyed by Key: creature, employee name and employee id. The "selected" copies are not in
    /// here.
    /// </summary>
    private readonly Dictionary<string, SceneObject> 已生成的员工按钮字典 = [];
    /// <summary>
    /// Set while OfferEmployees runs, so that a call arriving from inside it returns at once
    /// instead of changing the lists being walked.
    /// </summary>
    private bool 正在生成按钮;
    private readonly List<(string Key, string Creature, 员工信息 Employee)> _offers = [];
    private readonly HashSet<string> _offeredKeys = [];
    /// <summary>
    /// Finished key strings by their three parts, so that a poll does not build the same strings
    /// again.
    /// </summary>
    private readonly Dictionary<(string, string, string), string> _offerKeys = [];

    /// <summary>
    /// Adds an Image if the button has none, so that there is something to turn red. 设置按钮为可选择 only
    /// recolours an Image that is already there.
    /// </summary>
    public static void 设置按钮为不可选择(SceneObject? 按钮) => Paint(按钮, 按钮.OrNull()?.GetOrAdd<Image>(), Color.Red, Color.White, false);

    public static void 设置按钮为可选择(SceneObject? 按钮) => Paint(按钮, 按钮.OrNull()?.Get<Image>(), Color.White, Color.Black, true);

    public static void 设置员工按钮文本(SceneObject? 按钮, string? Ulkar名称, string 员工名称, string 评级文本, bool 显示ID)
    {
        if (!按钮.IsAlive())
            return;

        // Without the ID, the part of the name before the first underscore is shown: "Lin_07"
        // becomes "Lin", and a name with no underscore stays whole.
        Fill(按钮, "员工名称", "(员工名称)", 显示ID ? 员工名称 : 员工名称.Split('_')[0], "员工名");
        Fill(按钮, "员工评级", "(员工属性评级)", 评级文本, "员工评级", "员工属性评级");
        if (!string.IsNullOrEmpty(Ulkar名称))
            按钮.Child(CreatureLabel)?.Get<RichText>().Show(Ulkar名称);
    }

    /// <summary>
    /// The map of employee objects is rebuilt before the buttons.
    /// </summary>
    public void 刷新员工按钮()
    {
        构建员工对象映射();
        生成员工按钮();
    }

    public void 生成员工按钮()
    {
        if (正在生成按钮)
        {
            Log.Info("正在生成按钮中，跳过本次调用");
        }
        else if (关联员工按钮预制件 is null || !生成员工按钮预制件父对象.IsAlive())
        {
            Log.Warning("员工按钮预制件或父对象未设置");
        }
        else if (当前出逃的Ulkar列表.Count == 0)
        {
            // Clears whatever is under the parent, not just the buttons in the dictionary, and
            // then empties the dictionary so that it holds no destroyed objects.
            生成员工按钮预制件父对象.DestroyChildren();
            已生成的员工按钮字典.Clear();
            Log.Info("没有出逃的Ulkar，已清空员工按钮");
        }
        else
        {
            正在生成按钮 = true;
            OfferEmployees(关联员工按钮预制件);
            正在生成按钮 = false;
        }
    }

    /// <summary>
    /// An unknown key gives null, which Paint ignores, so this may be called when the pair has no
    /// button.
    /// </summary>
    public void 更新员工按钮状态(string Ulkar名称, string 员工名称, string 员工ID) =>
        设置按钮为不可选择(已生成的员工按钮字典.GetValueOrDefault(Key(Ulkar名称, 员工名称, 员工ID)));

    public void 清除选择员工镇压父对象下的按钮(string Ulkar名称)
    {
        var buttons = 选择员工镇压父对象.OrNull()?.Children ?? [];
        // Works because EmployeeButton starts each name with the key, and the key with the
        // creature: for creature "A", employee "B" and id "7" the copy is called "A_B_7_选中员工按钮".
        // The underscore keeps "A" from matching a creature called "AB".
        foreach (var button in buttons.Where(child => child.Name.StartsWith($"{Ulkar名称}_", StringComparison.Ordinal)))
        {
            Log.Info($"清除选择员工镇压父对象下的按钮: {button.Name}");
            button.Destroy();
        }
    }

    /// <summary>Forgets every dispatch but leaves the employees their targets. The next poll makes new buttons.</summary>
    public void 清空所有按钮()
    {
        生成Ulkar按钮预制件父对象.OrNull()?.DestroyChildren();
        生成员工按钮预制件父对象.OrNull()?.DestroyChildren();
        选择员工镇压父对象.OrNull()?.DestroyChildren();
        已选择的员工集合.Clear();
        去镇压的员工分组列表.Clear();
        // Both dictionaries have to be emptied along with their objects. A key left behind would
        // make the next poll believe that its button still exists.
        已生成的员工按钮字典.Clear();
        已生成的Ulkar按钮字典.Clear();
        Log.Info("已清空所有按钮");
    }

    private void ShowCreatureButtons()
    {
        if (关联Ulkar按钮预制件 is null || !生成Ulkar按钮预制件父对象.IsAlive())
            return;

        // Buttons of creatures that are no longer out go first; those that remain are kept as they
        // are, and the loop below only fills the gaps.
        KeepOnly(当前出逃的Ulkar列表, 已生成的Ulkar按钮字典);
        foreach (var creature in 当前出逃的Ulkar列表)
        {
            if (!已生成的Ulkar按钮字典.ContainsKey(creature))
                已生成的Ulkar按钮字典[creature] = CreatureButton(关联Ulkar按钮预制件, creature);
        }
    }

    private SceneObject CreatureButton(Template template, string creature)
    {
        var button = template.Instantiate(生成Ulkar按钮预制件父对象);
        button.Name = $"{creature}_按钮";
        LabelOn(button.Child(CreatureLabel)).Show(creature);
        LabelOn(button.Child("(Ulkar属性评级)")).Show(获取Ulkar评级(creature));
        button.Get<Button>().OnClick(() => 选择并显示Ulkar信息(creature));
        return button;
    }

    /// <summary>Whether the player has been told that nobody is left to send: said once, not at every poll while it lasts.</summary>
    private bool _toldNobodyIsLeft;

    private void OfferEmployees(Template template)
    {
        同步员工列表();
        var available = 获取可用员工列表();

        // Every poll offers the same pairs while nothing changes, so the lists and the keys are kept between polls.
        _offers.Clear();
        _offeredKeys.Clear();
        foreach (var creature in 当前出逃的Ulkar列表)
        {
            // If nobody suits the creature's level, all available employees are offered for it
            // instead, so a creature is not left without buttons while somebody is free.
            var suited = 筛选适合的员工(available, 获取Ulkar评级(creature));
            foreach (var employee in suited.Count > 0 ? suited : available)
            {
                if (employee is null)
                    continue;

                var key = OfferKey(creature, employee.员工名称, employee.员工id);
                _offers.Add((key, creature, employee));
                _offeredKeys.Add(key);
            }
        }

        // The new offers must be complete by now, because any button whose key is missing from
        // them is destroyed here.
        KeepOnly(_offeredKeys, 已生成的员工按钮字典);
        foreach (var (key, creature, employee) in _offers)
            Offer(template, key, creature, employee);
        if (available.Count > 0)
            Log.Info($"生成了员工按钮，出逃Ulkar数量：{当前出逃的Ulkar列表.Count}，按钮数量：{已生成的员工按钮字典.Count}");
        else if (!_toldNobodyIsLeft)
            Log.Warning("没有可用的员工来生成按钮");
        // Remembered for the next poll, and reset as soon as somebody is available, so that a
        // later shortage is reported again.
        _toldNobodyIsLeft = available.Count == 0;
    }

    private string OfferKey(string creature, string name, string id)
    {
        if (!_offerKeys.TryGetValue((creature, name, id), out var key))
            _offerKeys[(creature, name, id)] = key = Key(creature, name, id);
        return key;
    }

    private void Offer(Template template, string key, string creature, 员工信息 employee)
    {
        if (!已生成的员工按钮字典.TryGetValue(key, out var button))
            button = 已生成的员工按钮字典[key] = OfferButton(template, creature, employee);

        // Repaints only when the button disagrees with the selection: a selected pair that can
        // still be clicked is disabled, and an unselected one that cannot is enabled. When they
        // already agree, or there is no living button with a Button component, neither case
        // matches and nothing is touched.
        switch (已选择的员工集合.Contains(key), button.OrNull()?.Get<Button>()?.Interactable)
        {
            case (true, true):
                设置按钮为不可选择(button);
                break;
            case (false, false):
                设置按钮为可选择(button);
                break;
        }
    }

    /// <summary>Apart from <see cref="Offer"/>, whose every call would otherwise make the click's closure, new button or not.</summary>
    private SceneObject OfferButton(Template template, string creature, 员工信息 employee)
    {
        var button = EmployeeButton(template, 生成员工按钮预制件父对象, creature, employee, "员工按钮");
        button.Get<Button>().OnClick(() => 点击员工按钮处理(creature, employee));
        return button;
    }

    private static SceneObject EmployeeButton(Template template, SceneObject? parent, string creature, 员工信息 employee, string kind)
    {
        var button = template.Instantiate(parent);
        // The key comes first in the name because 清除选择员工镇压父对象下的按钮 finds the copies by that prefix.
        button.Name = $"{Key(creature, employee.员工名称, employee.员工id)}_{kind}";

        // The level is not saved, so a loaded employee has 0.
        设置员工按钮文本(button, creature, employee.员工名称, $"等级 {Math.Max(employee.员工等级, 1)}", 显示ID: false);
        return button;
    }

    private static void KeepOnly(ICollection<string> keys, Dictionary<string, SceneObject> buttons)
    {
        // Removing entries from a Dictionary during its own enumeration is allowed in modern .NET;
        // adding them would not be.
        foreach (var (key, button) in buttons)
        {
            if (!keys.Contains(key) && buttons.Remove(key))
                button.OrNull()?.Destroy();
        }
    }

    private static void Paint(SceneObject? button, Image? face, Color faceColor, Color textColor, bool selectable)
    {
        if (!button.IsAlive())
            return;

        face?.Color = faceColor;
        button.Get<Button>()?.Interactable = selectable;
        foreach (var label in button.GetAllInChildren<TextGraphic>())
            label.Color = textColor;
    }

    /// <summary>
    /// Looks for the child by its exact name, then for the first child whose name contains one of
    /// the keywords. A missing child or text component is logged, and the button is left without
    /// that text.
    /// </summary>
    private static void Fill(SceneObject button, string what, string childName, string text, params string[] keywords)
    {
        var child = button.Child(childName) ?? button.Children.FirstOrDefault(other => other.Name.ContainsAnyOf(keywords));
        if (child is null)
        {
            Log.Warning($"员工按钮中没有找到 '{childName}' 子对象，按钮名称: {button.Name}");
            return;
        }

        Log.InfoIf(child.Name != childName, $"通过关键词找到{what}对象: {child.Name}");
        if (LabelOn(child) is not { } label)
        {
            Log.Error($"{what}对象 {child.Name} 没有文本组件");
            return;
        }

        label.Text = text;
        Log.Info($"设置{what}文本: {text}");
    }

    /// <summary>
    /// Prefers RichText and falls back to any other TextGraphic; null if the holder is null or has
    /// neither.
    /// </summary>
    private static TextGraphic? LabelOn(SceneObject? holder) => holder?.Get<RichText>() ?? holder?.Get<TextGraphic>();
}

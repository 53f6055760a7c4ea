/*
 * Builds the cards of the daily choice and shows a hint popup while the pointer is over one. Each
 * card is made from the template under its position, entered in the card list and in the map to
 * its creature, and then given its texts, click and hover handlers. A click passes the creature
 * and the card index on to the pick, while a hover finds the creature through the map. Cleaning up
 * empties these collections together with the list of offered creatures.
 */
using Ulkar = Vantor.Game.Ulkar资料.Ulkar;

namespace Vantor.Game;

public sealed partial class Ulkar选择生成器
{
    private readonly List<SceneObject> 当前生成的Ulkar选择器列表 = [];
    private readonly Dictionary<SceneObject, Ulkar> 选择器到Ulkar映射 = [];

    /// <summary>
    /// Has to run before a new offer is drawn, because offers are appended to the list emptied
    /// here. The popup is hidden as well, since its hint belongs to one of these cards.
    /// </summary>
    public void 清理Ulkar选择器()
    {
        当前生成的Ulkar选择器列表.ForEach(card => card.DestroyNow());
        当前生成的Ulkar选择器列表.Clear();
        当前显示的Ulkar列表.Clear();
        选择器到Ulkar映射.Clear();
        Ulkar选择提示对象?.SetActive(false);
        Log.Info("Ulkar选择生成器: 已清理所有Ulkar选择器");
    }

    public void 刷新选择器显示(int 索引)
    {
        // An index outside either list, or a card that has been destroyed, leaves everything
        // unchanged.
        if (当前生成的Ulkar选择器列表.ElementAtOrDefault(索引).OrNull() is not { } card || 获取选择器上的Ulkar(索引) is not { } creature)
            return;

        设置Ulkar名称文本(card, creature.Ulkar名称);
        设置其他UI元素(card, creature);
    }

    private void 生成单个Ulkar选择器(Ulkar creature, SceneObject parent, int index)
    {
        if (Ulkar选择预制件?.Instantiate(parent) is not { } card)
            return;

        card.Name = $"Ulkar选择器_{creature.Ulkar名称}_{index}";
        当前生成的Ulkar选择器列表.Add(card);
        // The hover handler reads this map without a check, so each card must be entered while it
        // exists.
        选择器到Ulkar映射[card] = creature;
        设置Ulkar名称文本(card, creature.Ulkar名称);
        设置按钮点击事件(card, creature, index);
        设置鼠标悬停事件(card);
        设置其他UI元素(card, creature);
    }

    private static void 设置Ulkar名称文本(SceneObject card, string name)
    {
        // An empty name leaves the text that the template came with.
        if (name == "")
            return;

        if (TextNamed("Ulkar名称", card) is { } label)
        {
            label.Text = name;
            Log.Info($"已设置Ulkar名称文本: {name} 到对象 {label.Name}");
        }
        else
            WriteToFirstText(card, name);
    }

    private void 设置按钮点击事件(SceneObject card, Ulkar creature, int index)
    {
        if (card.GetInChildren<Button>() is { } button)
            button.OnlyOnClick(() => 当Ulkar选择器被点击(creature, index));
        else
            Log.Warning($"Ulkar选择器 {card.Name} 上没有找到Button组件");
    }

    private void 设置鼠标悬停事件(SceneObject card)
    {
        var events = card.GetOrAdd<PointerEvents>();
        // Clears handlers that the template may have brought, so that only the two below respond.
        events.Clear();
        events.On(PointerEventKind.Enter).Add(_ => 当鼠标进入选择器(card));
        events.On(PointerEventKind.Exit).Add(_ => 当鼠标离开选择器());
    }

    private void 设置其他UI元素(SceneObject card, Ulkar creature)
    {
        // Unlike the name, the level has no fallback to the first text, which may be the one that
        // holds the name.
        if (TextNamed("Ulkar等级", card) is not { } label)
            return;

        label.Text = 获取Ulkar等级(creature.Ulkar名称);
        Log.Info($"已设置Ulkar等级文本: {label.Text}");
    }

    /// <summary>A creature's risk level: empty when the catalogue does not know it, "未知" without a catalogue.</summary>
    internal string 获取Ulkar等级(string name) => Ulkar资料主脚本.IsAlive() ? Ulkar资料主脚本.获取Ulkar当前等级(name) ?? "" : "未知";

    private void 当鼠标进入选择器(SceneObject card)
    {
        // A creature without a hint does not open the popup.
        if (!Ulkar选择提示对象.IsAlive() || 获取Ulkar选择提示(选择器到Ulkar映射[card].Ulkar名称) is not { Length: > 0 } hint)
            return;

        if (查找选择提示文本组件(Ulkar选择提示对象) is { } label)
        {
            label.Text = hint;
            Log.Info($"显示选择提示: {hint}");
        }
        else
            WriteToFirstText(Ulkar选择提示对象, hint);
        // Shown only after its text is set, so the previous card's hint does not appear first.
        Ulkar选择提示对象.SetActive(true);
    }

    private void 当鼠标离开选择器()
    {
        if (!Ulkar选择提示对象.IsAlive())
            return;

        Ulkar选择提示对象.SetActive(false);
        Log.Info("隐藏选择提示");
    }

    /// <summary>
    /// Looks for the table's component in the scene at each hover; without one the hint is empty.
    /// </summary>
    private static string 获取Ulkar选择提示(string name) => Scene.Find<Ulkar资料初始化器>()?.获取选择提示(name) ?? "";

    private static TextGraphic? 查找选择提示文本组件(SceneObject popup) => TextNamed("选择提示文本", popup);

    /// <summary>
    /// Matches part of the object name, so "Ulkar名称" also finds "Ulkar名称文本", and the first match is
    /// taken. Inactive objects count because the popup is still hidden when its text is written.
    /// </summary>
    private static TextGraphic? TextNamed(string keyword, SceneObject root) =>
        root.GetAllInChildren<TextGraphic>(includeInactive: true).Find(text => text.Name.Contains(keyword));

    private static void WriteToFirstText(SceneObject root, string text)
    {
        if (root.GetInChildren<TextGraphic>(includeInactive: true) is not { } label)
        {
            Log.Warning($"{root.Name} 上没有找到任何文本组件");
            return;
        }

        label.Text = text;
        Log.Info($"{root.Name} 上没有指定名称的文本，已改用第一个文本组件: {text}");
    }
}

namespace Vantor.Content;

/// <summary>The day's choice of a creature: up to three portrait cards, with the hint of the one under the pointer.</summary>
public static class ChoicePanel
{
    public static void Build(GameFrame game)
    {
        var page = game.Layers.Choice.Page("今日收容");
        page.Label("今日收容", TextStyle.Display).At(Anchor.Top, 0, 48);
        var instruction = page.Label(ChoiceInstruction.For(1), TextStyle.Body.In(Theme.Muted)).At(Anchor.Top, 0, 160);

        // An empty position takes no room, so that one or two cards stand in the middle too.
        var cards = page.Row("卡片", 0).At(Anchor.Center, 0, 16);
        var choice = game.Choice;
        choice.生成位置列表 = [.. Enumerable.Range(1, choice.每次生成数量).Select(place => cards.Row($"位置{place}"))];
        choice.Ulkar选择预制件 = new("Ulkar卡片", card => Card(card, game.Catalogue));
        choice.Ulkar选择提示对象 = Hint(page);
        choice.如果对应的天数选择的有Ulkar要隐藏的对象 = page;

        // No later day forces a creature: it may be held by then, and would be held twice.
        choice.对应的天数Ulkar选择设置列表 =
        [
            new() { 天数名称 = "第一天", 对应的天数 = 1, 天数指定Ulkar = "Velloran", 是否其他两个预制件不生成 = true },
            new() { 天数名称 = "第二天", 对应的天数 = 2, 天数指定Ulkar = "Skarrow" },
        ];
        game.Logic.Add(new EmptyChoiceCloser { Choice = choice });
        game.Logic.Add(new ChoiceInstruction { Choice = choice, Text = instruction });
    }

    private static void Card(SceneObject card, Ulkar资料 catalogue)
    {
        var face = card.Sized(496, 640).Group("卡面").Inset(Theme.Margin, Theme.Margin).Skinned(Skin.LitCard);
        face.AsColumn(Theme.Gap, align: Anchor.Top);
        card.Add(new Button { Target = face.Get<Image>(), Colors = Skin.Tints });
        card.Add(new HoverRing { Ring = face.Box("悬停框", Theme.Accent, Skin.Frame).Fill(-2).Hidden().Object });

        var portrait = face.Portrait(400);
        var name = face.Label("", TextStyle.Title, Anchor.Center).Named("Ulkar名称");
        var risk = face.Row("风险等级", align: Anchor.Center);
        risk.RiskPips().Source = risk.Label("", TextStyle.Strong).Named("Ulkar等级");
        face.Spacer();
        face.Label("点击收容", TextStyle.Strong.In(Theme.Accent), Anchor.Center);
        card.Add(new CreatureLikeness { Catalogue = catalogue, Caption = name, Portrait = portrait });
    }

    private static SceneObject Hint(SceneObject page)
    {
        var popup = page.Box("选择提示", Theme.Raised, Skin.Pill).Object.AsRow(padding: new(48, 20));
        popup.Label("", TextStyle.Heading with { Bold = false }).Named("选择提示文本");
        return popup.At(Anchor.Bottom, 0, 72).Hidden();
    }
}

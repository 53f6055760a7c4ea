namespace Vantor.Content;

/// <summary>Words the choice's instruction for the cards on offer: day 1 shows one card, later days up to three.</summary>
public sealed class ChoiceInstruction : Component
{
    public Ulkar选择生成器? Choice;
    public PlainText? Text;

    private int _shownFor = -1;

    protected override void LateUpdate()
    {
        if (!Choice.IsAlive() || !Text.IsAlive() || Choice.OfferCount == _shownFor)
            return;

        _shownFor = Choice.OfferCount;
        Text.Text = For(_shownFor);
    }

    public static string For(int cards) =>
        (cards == 1 ? "点击这张卡片，把这只 Ulkar 接进站里。" : $"从 {cards} 张卡片中点击一张，把那只 Ulkar 接进站里。") + "等级越高，能量越多，也越危险。";
}

namespace Vantor.Content;

/// <summary>Hides the choice panel on a day without cards, when no pick could ever hide it.</summary>
public sealed class EmptyChoiceCloser : Component
{
    public Ulkar选择生成器? Choice;

    protected override void LateUpdate()
    {
        if (Choice.IsAlive() && Choice.OfferCount == 0)
            Choice.如果对应的天数选择的有Ulkar要隐藏的对象?.SetActive(false);
    }
}

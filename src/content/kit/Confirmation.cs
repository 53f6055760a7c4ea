namespace Vantor.Content;

/// <summary>A dialog that asks before a deed that loses something: what is lost, a way back, and the deed on the right.</summary>
public sealed class Confirmation
{
    public Confirmation(SceneObject parent, string title, string deed)
    {
        Dialog = new Dialog(parent, title, 880, 368);
        var body = Dialog.Body.AsColumn(Theme.Margin, 0);
        Text = body.Paragraph("", TextStyle.Body);
        Text.Object.Tall();

        var choices = body.Row("选择", Theme.Gap, Anchor.Right).Height(72);
        Cancel = choices.Button("取消", "close").Width(240);
        Confirm = choices.DangerButton(deed).Width(280);
        Dialog.Root.Hidden();
    }

    public Dialog Dialog { get; }

    public PlainText Text { get; }

    public Button Cancel { get; }

    /// <summary>Does the deed: bind it to this button's click.</summary>
    public Button Confirm { get; }

    /// <summary>Makes a button ask with this dialog whenever the deed would lose something, which the function words.</summary>
    public Confirmation Guards(Button button, Func<string?> loss)
    {
        button.Object.Add(new 先确认按钮 { 按钮 = button, 确认对话框 = Dialog.Root, 确认按钮 = Confirm, 取消按钮 = Cancel, 会失去的 = loss, 说明文本 = Text });
        return this;
    }
}

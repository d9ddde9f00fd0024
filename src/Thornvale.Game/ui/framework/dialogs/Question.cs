namespace Thornvale.Game;

/// <summary>A message with one or two answers: the body of both kinds of dialog.</summary>
public sealed class Question : Dialog
{
    private readonly Label text = Paragraph(align: Fit.Center).Padded(8, 18);
    private readonly Button btnConfirm = new("", Theme.Primary);
    private readonly Button btnCancel = new("", Theme.Plain);

    public Question()
        : base("提示", Narrow, closable: false)
    {
        Add(text.InWell());
        Add(new Row(gap: 24) { btnCancel, btnConfirm });
    }

    /// <summary>Either button first runs <paramref name="dismiss"/>, then its answer's action.</summary>
    public void Ask(string message, Action dismiss, Answer confirm, Answer? cancel)
    {
        text.Text = message;
        Offer(btnConfirm, confirm, "确认");
        Offer(btnCancel, cancel, "取消");

        void Offer(Button button, Answer? answer, string defaultCaption)
        {
            button.Active = answer is not null;
            button.Caption = answer?.Caption is { Length: > 0 } caption ? caption : defaultCaption;
            button.SetListener(dismiss);
            button.AddListener(answer?.Action);
        }
    }

    public sealed record Answer(Action? Action, string? Caption);
}

/*
 * Shows the mail whose id was passed as the window's data, marks it as read, and offers its
 * attachments. The window follows the mail dictionary, so a claimed mail is redrawn with grey
 * items and a button that now closes the window.
 */
namespace Thornvale.Game;

/// <summary>One mail, opened: its text, its attachments and the button that claims them.</summary>
[UI(UIType.Window)]
public sealed class MailInfoUI : WindowUI
{
    private readonly Label textTitle = Paragraph("", Theme.Heading);
    private readonly Label textInfo = Paragraph().Padded(4).At(Anchor.AcrossTop);
    private readonly Attachments itemGrid = new(columns: 5, cellSize: 76);
    private readonly Button button = new("", Theme.Primary);
    private readonly Scroll letter;
    private readonly Scroll parcel;

    /// <summary>
    /// Built in the constructor because a field initialiser cannot refer to other instance fields.
    /// </summary>
    public MailInfoUI() => (letter, parcel) = (textInfo.InWell(), itemGrid.InWell(maxHeight: 230));

    protected override Node Template() =>
        new Dialog("邮件", 480)
        {
            new Banner("ui/MailOpen", textTitle),
            letter.Sized(height: 240),
            parcel,
            button.At(Anchor.Center),
        };

    protected internal override void Initialize() => Follow(player.mail.mailDic);

    /// <summary>
    /// Each opening starts both scroll areas at the top, while a redraw leaves them where the
    /// reader had them.
    /// </summary>
    protected override void OnEnabled() => letter.Position = parcel.Position = 0;

    public override void Refresh()
    {
        RedpointMgr.Refresh(RedpointType.mail);
        // A mail no longer in the dictionary leaves the last contents standing.
        if (!player.mail.mailDic.TryGetValue(GetIndexData(), out var mail))
            return;

        player.mail.ClientReadMail(mail.id);
        textTitle.Text = mail.titleText;
        textInfo.Text = mail.infoText;
        itemGrid.SetData(mail.items, claimed: mail.get);
        // SetData has just hidden the grid if there are no items; its scroll area must follow, or
        // an empty frame would remain.
        parcel.Active = itemGrid.Active;

        // An unclaimed mail with two items offers the claim; a claimed one, or one without items,
        // only closes.
        var claimable = mail is { get: false, items.Count: > 0 };
        button.Caption = claimable ? "领取" : "确认";
        button.SetListener(claimable ? () => player.mail.ClientGetReward(mail.id) : () => Close());
    }
}

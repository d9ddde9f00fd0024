/*
 * Shows a mail as a clickable card with its envelope, title and first few attachments; a click
 * opens the full mail by its id.
 */
namespace Thornvale.Game;

/// <summary>One mail of the mailbox, with a glimpse of what it carries.</summary>
public sealed class MailSlot : Button
{
    /// <summary>
    /// Serves as both the column count and the number of items taken, so the glimpse stays in one
    /// row: a mail with eight items shows five.
    /// </summary>
    private const int Glimpsed = 5;

    private readonly Image envelope = new Image().Square(64);
    private readonly Label textTitle = Paragraph("", Theme.Strong);
    private readonly Attachments itemSlots = new(Glimpsed, ItemSlot.Small) { IgnoresPointer = true };

    public MailSlot()
    {
        this.On(Theme.Card).Padded(10);
        Add(new Row(gap: 10) { envelope, new Column(gap: 6, Fit.Center) { textTitle, itemSlots }.Grow() });
    }

    public void SetData(Mail mail)
    {
        // The open envelope stands for claimed, not merely read.
        envelope.Picture = Resources.Picture(mail.get ? "ui/MailOpen" : "ui/MailClosed");
        textTitle.Text = mail.titleText;
        itemSlots.SetData([.. mail.items.Take(Glimpsed)], claimed: mail.get);
        SetListener(() => UIMgr.Show<MailInfoUI>(mail.id));
    }
}

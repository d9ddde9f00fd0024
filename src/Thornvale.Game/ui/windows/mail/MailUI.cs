/*
 * Lists the player's mails, one card to a row, and redraws when the mail dictionary changes or the
 * toggle is switched.
 */
namespace Thornvale.Game;

/// <summary>The mailbox.</summary>
[UI(UIType.Window)]
public sealed class MailUI : WindowUI
{
    private readonly CellGrid<MailSlot> MailGrid = new(
        columns: 1,
        () => new MailSlot(),
        empty: "没有新邮件，有礼物寄来时会出现在这里"
    );
    private readonly Toggle toggle = new("显示已读邮件");

    protected override Node Template() =>
        new Dialog("邮箱", help: "Help_Mail")
        {
            MailGrid.InWell().Sized(height: 540),
            toggle.At(Anchor.Center),
        };

    protected internal override void Initialize()
    {
        toggle.SetListener(_ => Refresh());
        Follow(player.mail.mailDic);
    }

    /// <summary>
    /// The toggle's value is read at each redraw and passed to ShowMailList, which picks the mails
    /// to list.
    /// </summary>
    public override void Refresh() =>
        MailGrid.Show(player.mail.ShowMailList(showGet: toggle.Value), (cell, mail) => cell.SetData(mail));
}

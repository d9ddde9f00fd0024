/*
 * Lays out a field and a button for a broadcast, the same for removing an account, and a button
 * that saves all players. The requests of GmMgr take no arguments, so Send and KickOut check the
 * input, store it in GmMgr.I and only then make the call.
 */
namespace Thornvale.Game;

/// <summary>The administrator's controls: broadcast a message, kick an account out, save every player.</summary>
public sealed class AdministratorPanel : Column
{
    private readonly InputField messageInput = new() { Placeholder = "发给所有在线玩家的公告" };
    /// <summary>
    /// Ten characters are enough for the largest int, 2147483647.
    /// </summary>
    private readonly InputField uidInput = new() { Placeholder = "玩家UID", MaxLength = 10 };
    private readonly Button btnSend = new("发送公告", Theme.Secondary.Compact);
    private readonly Button btnKickOut = new("踢出玩家", Theme.Danger.Compact);
    private readonly Button btnSaveAll = new("保存所有玩家", Theme.Positive.Compact);

    public AdministratorPanel()
    {
        this.AsCard();
        Add(
            new Row
            {
                new Image("ui/Crown", 30),
                new Label("管理员", Theme.Heading, Fit.Start).Grow(),
                btnSaveAll,
            }
        );
        Add(new Row { messageInput.Grow(), btnSend });
        Add(new Row { uidInput.Grow(), btnKickOut });

        btnSend.SetListener(Send);
        btnKickOut.SetListener(KickOut);
        btnSaveAll.SetListener(() => GmMgr.I.SaveAllPlayer());
    }

    private void Send()
    {
        // A message of spaces alone counts as empty, while any other text is passed on as typed,
        // without trimming.
        if (string.IsNullOrWhiteSpace(messageInput.Value))
        {
            PopupMessagePool.ShowMessage("请输入公告内容", MessageType.fail);
            return;
        }
        GmMgr.I.message = messageInput.Value;
        GmMgr.I.SendGlobalMessage();
    }

    private void KickOut()
    {
        // Fails on empty text, on letters and on numbers beyond int such as 3000000000, all with
        // the same message.
        if (!int.TryParse(uidInput.Value, out var uid))
        {
            PopupMessagePool.ShowMessage("请输入数字UID", MessageType.fail);
            return;
        }
        GmMgr.I.uid = uid;
        GmMgr.I.KickOut();
    }
}

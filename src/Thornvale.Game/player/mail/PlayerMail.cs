/*
 * Keeps mails by id and marks each one done through a single route. IsUnread and IsUnclaimed split
 * the pending mails by whether they carry items, so reading never completes a mail that still has
 * something to claim. The client methods and the server handlers share these two tests.
 */
namespace Thornvale.Game;

/// <summary>The player's mailbox. A mail is done once it is read or, when it carries items, claimed.</summary>
public sealed partial class PlayerMail : PlayerComponent
{
    public SyncedDictionary<int, Mail> mailDic { get; } = new();

    private bool IsUnread(int id, out Mail mail) =>
        mailDic.TryGetValue(id, out mail) && mail is { get: false, items.Count: 0 };

    private bool IsUnclaimed(int id, out Mail mail) =>
        mailDic.TryGetValue(id, out mail) && mail is { get: false, items.Count: > 0 };

    [Command]
    public partial void CmdReadMail(int id);

    [Command]
    public partial void CmdGetReward(int id);

    public CouponResult AddMail(Mail mail)
    {
        if (!RequireServer())
            return CouponResult.Error;
        // A mail that is done still holds its id, so adding it again cannot make it claimable a
        // second time.
        if (mailDic.ContainsKey(mail.id))
            return CouponResult.Fail;
        mailDic[mail.id] = mail;
        return CouponResult.Mail;
    }

    private void OnCmdReadMail(int id)
    {
        if (IsUnread(id, out var mail))
            mailDic[id] = mail with { get = true };
    }

    private void OnCmdGetReward(int id)
    {
        if (!IsUnclaimed(id, out var mail))
            return;
        player.Grant(mail.items);
        // The flag is set on a copy, which must be stored back under the id to count.
        mailDic[id] = mail with { get = true };
    }

    /// <param name="showGet">Whether mails that are done are listed too.</param>
    public IReadOnlyList<Mail> ShowMailList(bool showGet) =>
        [.. mailDic.Values.Where(mail => showGet || !mail.get)];

    public void ClientReadMail(int id)
    {
        if (RequireClient() && IsUnread(id, out _))
            CmdReadMail(id);
    }

    public void ClientGetReward(int id)
    {
        if (!RequireClient() || !IsUnclaimed(id, out var mail))
            return;
        // The server sends no answer to a claim, so the window shows the items of the client's own
        // copy.
        CmdGetReward(id);
        RewardUI.ShowReward(mail.items);
    }
}

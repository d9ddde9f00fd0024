using System.Globalization;

namespace Thornvale.Game;

// Mailboxes. A mail is read from the file once, so a later edit of its row waits for the next start.
public sealed partial class Database
{
    /// <summary>The mails that mailbox rows and mail codes have named.</summary>
    private readonly Dictionary<int, Mail> serverMailCache = [];

    /// <summary>The mails for everybody, read again whenever their number changes.</summary>
    private readonly Dictionary<int, Mail> allMailCache = [];

    /// <summary>The mails that have been left out of mailboxes because of their reward text.</summary>
    private readonly HashSet<int> malformedMail = [];

    /// <summary>Reads a reward text such as <c>2_100,1001_1</c>: item id and amount, part after part.</summary>
    /// <returns>Nothing when the text is malformed.</returns>
    public static List<RewardData>? SplitStringToRewardData(string? text)
    {
        List<RewardData> rewards = [];
        foreach (var part in text.IsNullOrEmpty() ? [] : text.Split(','))
        {
            if (
                part.Split('_') is not [var first, var second, ..]
                || !int.TryParse(first, CultureInfo.InvariantCulture, out var id)
                || !int.TryParse(second, CultureInfo.InvariantCulture, out var amount)
            )
                return null;
            rewards.Add(new RewardData((ItemId)id, amount));
        }
        return rewards;
    }

    /// <summary>
    /// An operator's reward text, unless it is malformed or names an item that no client could show. It is
    /// refused whole, not granted less that item, so that no code or mail is spent on part of its rewards.
    /// </summary>
    private static List<RewardData>? RewardsOf(string? text) =>
        SplitStringToRewardData(text) is { } rewards
        && rewards.TrueForAll(reward => IsDefined<ScriptableSlot>(reward.id))
            ? rewards
            : null;

    private void LoadMail(Player player, StoredPlayer stored)
    {
        RefreshAllMail(stored.AllMail);
        var box = player.mail.mailDic;
        foreach (var (id, mail) in allMailCache)
            box[id] = mail;

        var named = stored.BoxMail.ToDictionary(row => row.id);
        foreach (var row in stored.Rows.Mailbox)
        {
            // An edit may have spoilt the row since the copy for everybody was made; the flag must still hold.
            if (
                (FindMail(row.id, named) ?? (box.TryGetValue(row.id, out var copy) ? copy : null)) is { } mail
            )
                box[row.id] = mail with { get = row.get };
        }
    }

    private static List<MailboxRow> SaveMail(Player player) =>
        [
            .. player.mail.mailDic.Values.Select(mail => new MailboxRow
            {
                UID = player.UID,
                id = mail.id,
                get = mail.get,
            }),
        ];

    private void RefreshAllMail(List<MailRow> rows)
    {
        if (rows.Count == allMailCache.Count)
            return;

        allMailCache.Clear();
        foreach (var row in rows)
            if (ReadMail(row) is { } mail)
                allMailCache[row.id] = mail;
    }

    /// <param name="read">Rows read from the file for the mails that are not known yet.</param>
    private Mail? FindMail(int id, IReadOnlyDictionary<int, MailRow> read)
    {
        if (serverMailCache.TryGetValue(id, out var cached))
            return cached;
        return read.GetValueOrDefault(id) is { } row && ReadMail(row) is { } mail
            ? serverMailCache[id] = mail
            : null;
    }

    private Mail? ReadMail(MailRow row)
    {
        if (RewardsOf(row.items) is { } items)
            return new Mail(row.id, get: false, row.startTime ?? "", row.title ?? "", row.info ?? "", items);

        if (malformedMail.Add(row.id))
            Log.Error($"Mail {row.id} is left out: its reward text '{row.items}' is malformed.");
        return null;
    }
}

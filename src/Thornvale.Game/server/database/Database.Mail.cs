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

    private void LoadMail(Player player)
    {
        RefreshAllMail();
        var box = player.mail.mailDic;
        foreach (var (id, mail) in allMailCache)
            box[id] = mail;

        foreach (var row in file.RowsOf<MailboxRow>(player.UID))
        {
            // An edit may have spoilt the row since the copy for everybody was made; the flag must still hold.
            if ((FindMail(row.id) ?? (box.TryGetValue(row.id, out var copy) ? copy : null)) is { } mail)
                box[row.id] = mail with { get = row.get };
        }
    }

    private void SaveMail(Player player)
    {
        var box = player.mail.mailDic;
        var rows = box.Values.Select(mail => new MailboxRow
        {
            UID = player.UID,
            id = mail.id,
            get = mail.get,
        });

        // A mail that was left out keeps its rows, or mending it would let everybody claim it again.
        if (malformedMail.Count > 0)
            rows = rows.Concat(
                file.RowsOf<MailboxRow>(player.UID)
                    .Where(row => malformedMail.Contains(row.id) && !box.ContainsKey(row.id))
            );
        file.Replace(player.UID, rows);
    }

    private void RefreshAllMail()
    {
        var rows = file.Query<MailRow>("SELECT * FROM mail WHERE isAll=?", true);
        if (rows.Count == allMailCache.Count)
            return;

        allMailCache.Clear();
        foreach (var row in rows)
            if (ReadMail(row) is { } mail)
                allMailCache[row.id] = mail;
    }

    private Mail? FindMail(int id)
    {
        if (serverMailCache.TryGetValue(id, out var cached))
            return cached;
        var row = file.Find<MailRow>("SELECT * FROM mail WHERE id=?", id);
        return row is not null && ReadMail(row) is { } mail ? serverMailCache[id] = mail : null;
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

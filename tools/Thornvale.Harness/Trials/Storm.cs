using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>
/// Players on file who stay away between the rushes of a <see cref="CrashTrial"/> and log in all at once during
/// one, each claiming the rush's mail for everybody as soon as it is in and leaving once it has heard that the
/// claim was granted: so that kills fall among loads and leave saves too. Each must be found wholly as it was
/// stored or wholly as it played, and its mail claimed exactly when the gift was kept.
/// </summary>
internal sealed class Storm
{
    private static readonly RewardData gift = new(ItemId.Pearl, 9);

    private readonly List<BareClient> members;
    private readonly Dictionary<BareClient, (int UID, Holdings Stored, Holdings Claimed)> expected = [];
    private readonly HashSet<BareClient> left = [];
    private List<Task> leaveSaves = [];
    private int mail;
    private bool isRaging;

    public Storm(List<BareClient> members)
    {
        this.members = members;
        foreach (var member in members)
            member.Network.PlayerSpawned += _ =>
            {
                if (!isRaging)
                    return;
                member.Player.mail.CmdGetReward(mail);
                member.Network.Flush();
            };
    }

    public IReadOnlyList<BareClient> Members => members;

    /// <summary>The highest account that it holds.</summary>
    public int LastUID => expected.Values.Max(member => member.UID);

    /// <summary>Whether it has begun and somebody is not in yet.</summary>
    public bool IsRaging =>
        isRaging && members.Exists(member => !member.IsLoggedIn && !left.Contains(member));

    /// <summary>Whether everybody has left, and the server has logged the save of each.</summary>
    public bool IsOver => left.Count == members.Count && leaveSaves.TrueForAll(save => save.IsCompleted);

    /// <summary>
    /// Logs everybody in as the file has them, judges what the last rush left where one is given, takes them
    /// offline again once their leaving has been saved, and puts the next rush's mail into the file.
    /// </summary>
    public void Look(ServerProcess server, Tally? tally)
    {
        isRaging = false;
        var crowd = new Crowd(members);
        crowd.LogIn(server.Address);
        if (tally is not null)
            members.ForEach(member => Judge(tally, member));

        foreach (var member in members)
            expected[member] = (
                member.Player.UID,
                Holdings.Of(member.Player),
                Holdings.Of(member.Player, gift)
            );
        crowd.Dispose();
        foreach (var (uid, _, _) in expected.Values)
            server.AwaitLine($"saved:{uid} ");

        using var file = Population.OpenFile();
        var row = new MailRow
        {
            isAll = true,
            title = "风暴补给",
            info = "给一起登录的人。",
            items = $"{(int)gift.itemId}_{gift.amount}",
            startTime = Clock.Present.DateTimeToString(),
        };
        file.Insert(row);
        mail = row.id;
    }

    /// <summary>Everybody starts to log in at once.</summary>
    public void Begin(ServerProcess server)
    {
        (isRaging, leaveSaves) = (
            true,
            [.. expected.Values.Select(member => server.WhenLogged($"saved:{member.UID} "))]
        );
        left.Clear();
        members.ForEach(member => member.Connect(Crowd.Network, server.Address));
    }

    /// <summary>Whoever has heard that its claim was granted leaves.</summary>
    public void Step()
    {
        foreach (var member in members)
            if (!left.Contains(member) && member.IsLoggedIn && HasClaimed(member.Player))
            {
                member.Network.Disconnect();
                left.Add(member);
            }
    }

    private void Judge(Tally tally, BareClient member)
    {
        var (uid, stored, claimed) = expected[member];
        var found = Holdings.Of(member.Player);
        tally.Require(
            found == stored || found == claimed,
            $"Player {uid}, who came in a storm, is half saved."
        );
        tally.Require(
            HasClaimed(member.Player) == (found == claimed),
            $"The mail and the gift of {uid}, who came in a storm, disagree."
        );
        tally.Count(
            found == claimed
                ? "players of a storm wholly as they played"
                : "players of a storm wholly as stored"
        );
    }

    private bool HasClaimed(Player player) =>
        player.mail.mailDic.TryGetValue(mail, out var claim) && claim.get;
}

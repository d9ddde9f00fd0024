using SQLite;
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>A first login in a <see cref="CrashRound"/>, held back at its last step until its turn comes.</summary>
internal sealed class Newcomer
{
    private byte[] challenge = [];

    public Newcomer(ServerAddress address)
    {
        Client.Network.Handle<ChallengeMessage>(message => challenge = message.challenge);
        Client.Network.Handle<AuthResponseMessage>(_ => WasLetIn = true);
        Client.Connect(Crowd.Network, address);
    }

    public BareClient Client { get; } = new("新人");

    public bool IsAtTheDoor => challenge.Length > 0;

    public bool WasLetIn { get; private set; }

    public void Enter()
    {
        Client.Network.Send(new ProofMessage(Client.Prove(challenge)));
        Client.Network.Send(Client.Request);
        Client.Network.Flush();
    }

    /// <param name="model">The UID of a new account that is known to be whole.</param>
    public void Judge(Tally tally, SQLiteConnection file, int model)
    {
        const string Query = "SELECT * FROM account WHERE TapOpenid=?";
        if (file.FindWithQuery<AccountRow>(Query, Client.Request.TapOpenid) is not { } account)
        {
            tally.Require(!WasLetIn, "An account that had been let in is gone.");
            tally.Count("first logins not kept");
            return;
        }

        var isWhole = RowCounts(file, account.UID).SequenceEqual(RowCounts(file, model));
        tally.Require(isWhole, $"Account {account.UID} has half a player.");
        tally.Count("first logins kept");
    }

    private static IEnumerable<int> RowCounts(SQLiteConnection file, int uid) =>
        from type in Population.RowTypes
        select file.ExecuteScalar<int>(
            $"SELECT count(*) FROM {file.GetMapping(type).TableName} WHERE UID=?",
            uid
        );
}

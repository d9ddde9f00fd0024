using System.Security.Cryptography;

namespace Thornvale.Game;

/// <summary>
/// How far a connection has come with its login. It gets one challenge, one check of a proof and one answer,
/// so that a stranger cannot keep the server at work by repeating itself.
/// </summary>
internal sealed class LoginAttempt(IIdentityCheck identityCheck)
{
    private const int ChallengeBytes = 32;

    private Stage stage;
    private byte[] challenge = [];

    private enum Stage
    {
        Fresh,
        Challenged,
        Judged,
        Concluded,
    }

    public StoreIdentity? Proved { get; private set; }

    public byte[]? NewChallenge() =>
        Advance(Stage.Challenged) ? challenge = RandomNumberGenerator.GetBytes(ChallengeBytes) : null;

    public void Judge(byte[] proof)
    {
        if (stage == Stage.Challenged && Advance(Stage.Judged))
            Proved = identityCheck.Verify(challenge, proof);
    }

    /// <summary>True for the first login request, which is the only one to be answered.</summary>
    public bool TryConclude() => Advance(Stage.Concluded);

    private bool Advance(Stage next)
    {
        if (stage >= next)
            return false;
        stage = next;
        return true;
    }
}

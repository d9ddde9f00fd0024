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

    /// <summary>
    /// Where proofs are checked: on a few of the pool's threads at a time, so that a storm of logins, which brings
    /// thousands at once, leaves cores to the main thread.
    /// </summary>
    private static readonly TaskScheduler checks = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default,
        Math.Max(1, Environment.ProcessorCount / 4)
    ).ConcurrentScheduler;

    /// <summary>The check of the proof, which runs beside the main thread.</summary>
    private Task<StoreIdentity?> proved = Task.FromResult<StoreIdentity?>(null);

    public byte[]? NewChallenge() =>
        Advance(Stage.Challenged) ? challenge = RandomNumberGenerator.GetBytes(ChallengeBytes) : null;

    public void Judge(byte[] proof)
    {
        if (stage == Stage.Challenged && Advance(Stage.Judged))
        {
            var asked = challenge;
            proved = Task.Factory.StartNew(
                () => identityCheck.Verify(asked, proof),
                CancellationToken.None,
                TaskCreationOptions.DenyChildAttach,
                checks
            );
        }
    }

    /// <summary>Runs, on the main thread, once the proof is judged: with the identity it proved, or none.</summary>
    public void WhenJudged(Outcomes outcomes, Action<StoreIdentity?> judged) =>
        outcomes.When(proved, (identity, _) => judged(identity));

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

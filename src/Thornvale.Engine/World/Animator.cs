namespace Thornvale.Engine;

/// <summary>
/// Keeps which state an animation is in and how far it has played. The pose is worked out from these when
/// the object is painted, so an animation that nobody watches costs nothing.
/// </summary>
public class Animator
{
    private double since;
    private float playedBefore;

    /// <summary>Empty for the state of rest.</summary>
    public string State { get; private set; } = "";

    public float Speed
    {
        get;
        set
        {
            (playedBefore, since) = (Played, Time.Now);
            field = value;
        }
    } = 1;

    /// <summary>Seconds of the current state played so far.</summary>
    public float Played => playedBefore + (float)(Time.Now - since) * Speed;

    public void Play(string state)
    {
        State = state;
        Replay();
    }

    public void Replay() => (playedBefore, since) = (0, Time.Now);
}

namespace Thornvale.Game;

/// <summary>Tells a window when the thing that it shows has risen since it last drew it.</summary>
public sealed class GrowthWatch
{
    private (int Id, int Rank)? last;

    /// <param name="rank">Any number that rises with the thing, such as its level.</param>
    public bool HasRisen(int id, int rank)
    {
        var risen = last is { } before && before.Id == id && before.Rank < rank;
        last = (id, rank);
        return risen;
    }

    /// <summary>What rises while the window is closed is no news when it opens again.</summary>
    public void Forget() => last = null;
}

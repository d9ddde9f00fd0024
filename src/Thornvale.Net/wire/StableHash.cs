namespace Thornvale.Net;

/// <summary>A hash of a text that is the same in every run and on every machine.</summary>
public static class StableHash
{
    public static int Of(string text)
    {
        var hash = 23;
        foreach (var unit in text)
            hash = unchecked(hash * 31 + unit);
        return hash;
    }
}

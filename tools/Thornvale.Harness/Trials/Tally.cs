namespace Thornvale.Harness;

/// <summary>What a trial has seen: how often each thing happened, and what should not have.</summary>
public sealed class Tally
{
    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    public List<string> Faults { get; } = [];

    public void Count(string what) => Counts[what] = Counts.GetValueOrDefault(what) + 1;

    public void Require(bool holds, string fault)
    {
        if (!holds)
            Faults.Add(fault);
    }
}

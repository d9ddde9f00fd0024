namespace Thornvale.Bench;

/// <summary>How long a swarm's requests waited for their answers.</summary>
internal sealed class Replies(int asked, IEnumerable<TimeSpan> times)
{
    private readonly double[] milliseconds = [.. times.Select(time => time.TotalMilliseconds).Order()];

    public int Lost => asked - milliseconds.Length;

    /// <summary>In milliseconds.</summary>
    public double Percentile(double percent) =>
        milliseconds[(int)((milliseconds.Length - 1) * percent / 100)];

    public override string ToString() =>
        $"{asked:N0} requests, {Lost} lost; median {Percentile(50):F1} ms, "
        + $"99th percentile {Percentile(99):F1} ms, slowest {Percentile(100):F0} ms";
}

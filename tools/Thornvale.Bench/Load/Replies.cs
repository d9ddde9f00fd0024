namespace Thornvale.Bench;

/// <summary>How long a swarm's requests waited for their answers.</summary>
internal sealed class Replies(int asked, IEnumerable<TimeSpan> times)
{
    private readonly double[] milliseconds = [.. times.Select(time => time.TotalMilliseconds).Order()];

    public int Asked => asked;

    public int Lost => asked - milliseconds.Length;

    /// <summary>Each answer's wait, shortest first.</summary>
    public IReadOnlyList<double> Milliseconds => milliseconds;

    /// <summary>In milliseconds; none when nothing was answered.</summary>
    public double Percentile(double percent) =>
        milliseconds.Length == 0
            ? double.NaN
            : milliseconds[(int)((milliseconds.Length - 1) * percent / 100)];

    public override string ToString() =>
        $"{asked:N0} requests, {Lost} lost; median {Percentile(50):F1} ms, "
        + $"99th percentile {Percentile(99):F1} ms, slowest {Percentile(100):F0} ms";
}

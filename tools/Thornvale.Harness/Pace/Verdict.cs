namespace Thornvale.Harness;

/// <summary>Whether an aim of the game's design holds, with the figures that say so.</summary>
public sealed record Verdict(string Aim, bool Holds, string Evidence)
{
    public override string ToString() => $"{(Holds ? "ok  " : "FAIL")} {Aim}: {Evidence}";
}

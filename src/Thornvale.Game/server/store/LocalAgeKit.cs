namespace Thornvale.Game;

/// <summary>Stands where a store's age verification would, and lets everybody pass.</summary>
public sealed class LocalAgeKit : IAgeKit
{
    private Action<AgeResult, string>? report;

    public int AgeRange => -1;

    public void Init(string gameId, bool showSwitchAccount, Action<AgeResult, string> onResult) =>
        report = onResult;

    public void Start(string userId) => report?.Invoke(AgeResult.Passed, "");

    public void Exit() { }
}

namespace Thornvale.Game;

/// <summary>A store's age verification.</summary>
public interface IAgeKit
{
    /// <summary>The lower bound of the verified user's age; -1 when it is not known.</summary>
    int AgeRange { get; }

    /// <param name="onResult">Takes each result's code and message, on the main thread.</param>
    void Init(string gameId, bool showSwitchAccount, Action<AgeResult, string> onResult);

    void Start(string userId);

    void Exit();
}

public enum AgeResult
{
    Passed = 500,
    LoggedOut = 1000,
    SwitchAccount = 1001,
    Barred = 1030,
    TimeLimited = 1050,
    Dismissed = 9002,
}

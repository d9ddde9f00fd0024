namespace Thornvale.Game;

/// <summary>
/// A store's sign-in. Its answers come on the main thread, at once or later. The access token stays inside
/// the kit, where nothing can log it.
/// </summary>
public interface ILoginKit
{
    void Init(string clientID);

    /// <summary>Asks the user to sign in.</summary>
    void Login(Action signedIn, Action<LoginFailure> failed);

    /// <summary>Takes up an earlier sign-in without asking.</summary>
    void GetAccessToken(Action signedIn, Action<LoginFailure> failed);

    /// <summary>The signed-in profile, fetched anew.</summary>
    void FetchProfile(Action<StoreProfile> fetched, Action<LoginFailure> failed);

    /// <summary>The signed-in profile, as the device remembers it.</summary>
    void GetProfile(Action<StoreProfile> found, Action<LoginFailure> failed);

    /// <summary>Answers a game server's challenge for the signed-in account; with nothing, if there is none.</summary>
    byte[] Prove(byte[] challenge);

    void Logout();
}

public readonly record struct StoreProfile(string name, string openid, string unionid);

public readonly record struct LoginFailure(int code, string message)
{
    public const int CancelledCode = 80002;
}

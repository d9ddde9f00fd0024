/*
 * Signs a player in by name alone, with the key that LocalAccounts keeps for that name. Login and
 * GetAccessToken both lead to SignIn, which sets account and saves the name. GetProfile and Prove
 * read account, so they have something to give only after that, until Logout empties it.
 */
using System.Security.Cryptography;

namespace Thornvale.Game;

/// <summary>Stands where a store's sign-in would: it asks for a name, and the name opens a key on this device.</summary>
public sealed class LocalLoginKit : ILoginKit
{
    /// <summary>The saved setting with the name that is signed in; empty after signing out.</summary>
    public const string SignedInKey = "SignedInName";

    private const string LastNameKey = "LastName";
    private const int NoAccountCode = 80000;

    private static readonly LoginFailure notSignedIn = new(NoAccountCode, "no account is signed in");

    private (string Name, AccountKey Key)? account;

    public void Init(string clientID) { }

    public void Login(Action signedIn, Action<LoginFailure> failed) =>
        SignInUI.Ask(
            SavedSettings.GetString(LastNameKey, $"冒险者{Chance.Range(1000, 10000)}"),
            name => SignIn(name, LocalAccounts.OpenOrCreate, signedIn, failure =>
                {
                    PopupMessagePool.ShowMessage("无法读写这个账号的文件", MessageType.fail);
                    failed(failure);
                }),
            () => failed(new LoginFailure(LoginFailure.CancelledCode, "cancelled"))
        );

    public void GetAccessToken(Action signedIn, Action<LoginFailure> failed)
    {
        // Opens without creating: if the saved name's file is gone, this fails instead of making a
        // new account under the old name.
        if (SavedSettings.GetString(SignedInKey) is { Length: > 0 } name)
            SignIn(name, LocalAccounts.Open, signedIn, failed);
        else
            failed(notSignedIn);
    }

    public void FetchProfile(Action<StoreProfile> fetched, Action<LoginFailure> failed) =>
        GetProfile(fetched, failed);

    public void GetProfile(Action<StoreProfile> found, Action<LoginFailure> failed)
    {
        // The positional pattern does not match null, so a missing account falls to the failure.
        if (account is var (name, key))
            found(new StoreProfile(name, key.Identity.openid, key.Identity.unionid));
        else
            failed(notSignedIn);
    }

    public byte[] Prove(byte[] challenge) => account?.Key.Prove(challenge) ?? [];

    public void Logout()
    {
        account?.Key.Dispose();
        account = null;
        // LastNameKey is left alone, so the next Login still offers this name.
        SavedSettings.Set(SignedInKey, "");
    }

    private void SignIn(
        string name,
        Func<string, AccountKey> open,
        Action signedIn,
        Action<LoginFailure> failed
    )
    {
        // If open throws, account and both settings keep their former values. signedIn is called
        // outside the try, so an exception from it is not reported as a failure to open the key.
        try
        {
            account = (name, open(name));
        }
        catch (Exception fault)
            when (fault
                    is IOException
                        or UnauthorizedAccessException
                        or CryptographicException
                        or ArgumentException
            )
        {
            failed(new LoginFailure(NoAccountCode, $"{LocalAccounts.PathOf(name)}: {fault.Message}"));
            return;
        }

        SavedSettings.Set(SignedInKey, name);
        SavedSettings.Set(LastNameKey, name);
        signedIn();
    }
}

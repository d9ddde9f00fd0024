/*
 * Runs a sign-in through LoginKit and then an age check through AgeKit. TryLogin fetches the
 * profile anew and GetAccessToken takes the remembered one, but both end in Adopt, which fills
 * openid, unionid and Name and starts the check. Its results arrive in OnAgeResult, which may sign
 * out or start the check again.
 */
using System.Text.Json;

namespace Thornvale.Game;

/// <summary>Signs the player in through a store's two kits, and holds who that is.</summary>
public sealed class TapTapMgr : Singleton<TapTapMgr>
{
    public ILoginKit LoginKit { get; init; } = new LocalLoginKit();

    public IAgeKit AgeKit { get; init; } = new LocalAgeKit();

    public string clientID { get; init; } = "";

    public string openid { get; private set; } = "";

    public string unionid { get; private set; } = "";

    /// <summary>The profile's name, not the scene object's.</summary>
    public new string Name { get; private set; } = "";

    /// <summary>
    /// Depends on the three profile fields alone: it can turn true in Adopt before an age result
    /// has come.
    /// </summary>
    public bool success => !openid.IsNullOrEmpty() && !unionid.IsNullOrEmpty() && !Name.IsNullOrEmpty();

    public int getAgeRange => AgeKit.AgeRange;

    /// <summary>Asks the user to sign in. The login screen notices <see cref="success"/> by itself.</summary>
    public void TryLogin() =>
        LoginKit.Login(
            () =>
            {
                Log.Info("The store login succeeded.");
                LoginKit.FetchProfile(OnProfileFetched, OnLoginFailed);
            },
            OnLoginFailed
        );

    /// <summary>Takes up an earlier sign-in, if there is one.</summary>
    public void GetAccessToken() =>
        LoginKit.GetAccessToken(
            () =>
            {
                Log.Info("已登录");
                LoginKit.GetProfile(Adopt, OnNoStoredLogin);
            },
            OnNoStoredLogin
        );

    public void LoginOut()
    {
        openid = unionid = Name = "";
        AgeKit.Exit();
        LoginKit.Logout();
    }

    public void AntiAddiction()
    {
        if (!openid.IsNullOrEmpty())
            AgeKit.Start(unionid);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LoginKit.Init(clientID);
        // LocalAgeKit reports nothing from Start until Init has given it the callback, so this
        // must come before a sign-in.
        AgeKit.Init(clientID, showSwitchAccount: true, OnAgeResult);
    }

    private static void OnLoginFailed(LoginFailure failure)
    {
        Log.Info($"encounter exception:{failure.code} message:{failure.message}");
        if (failure.code == LoginFailure.CancelledCode)
            Log.Info("登录取消");
        Log.Info("登录失败");
    }

    private static void OnNoStoredLogin(LoginFailure failure) => Log.Info($"当前未登录{failure.message}");

    private void OnProfileFetched(StoreProfile profile)
    {
        Log.Info($"TapTap 登录成功 profile: {JsonSerializer.Serialize(profile)}");
        Adopt(profile);
    }

    private void Adopt(StoreProfile profile)
    {
        (Name, openid, unionid) = profile;
        // Must follow the assignment, since it does nothing while openid is empty. A kit that
        // answers at once, as LocalAgeKit does, runs OnAgeResult before this returns.
        AntiAddiction();
    }

    private void OnAgeResult(AgeResult code, string message)
    {
        // SwitchAccount clears the profile, so a new sign-in is needed; Dismissed starts the check
        // again for the same user, before the popup below is shown.
        if (code == AgeResult.SwitchAccount)
            LoginOut();
        else if (code == AgeResult.Dismissed)
            AntiAddiction();

        var text = code switch
        {
            AgeResult.Passed => "登录成功",
            AgeResult.LoggedOut => "用户登出",
            AgeResult.SwitchAccount => "切换账号",
            AgeResult.Barred => "用户当前无法进行游戏",
            AgeResult.TimeLimited => "当前用户玩游戏时长受限",
            AgeResult.Dismissed => "实名过程中点击了关闭实名窗",
            _ => null,
        };
        // A code without a text above shows no popup, but its number is still logged.
        if (text is not null)
            PopupMessagePool.ShowMessage(
                text,
                code == AgeResult.Passed ? MessageType.success : MessageType.info
            );
        Log.Info($"code: {(int)code} error Message: {message}");
    }
}

namespace Thornvale.Game;

/// <summary>One mail in a player's box. Its title and body are language keys or plain text.</summary>
/// <param name="get">Whether it was read or, if it has rewards, whether they were taken.</param>
public readonly record struct Mail(
    int id,
    bool get,
    string time,
    string title,
    string info,
    IReadOnlyList<RewardData> items
)
{
    public string titleText => LangMgr.GetLang(title);

    public string infoText => LangMgr.GetLang(info);
}

namespace Thornvale.Game.Match3;

/// <summary>Shows the board and keeps its score.</summary>
public sealed class Match3Mgr : Singleton<Match3Mgr>
{
    public long match3Point { get; set; }

    public void PlayMatch3() { }

    public Monster monster => MonsterPool.Gem;

    public void ExitMatch3() => UIMgr.GetUI<MainUI>()?.match3.Active = false;

    public void RestartMatch3() { }
}

using Thornvale.Game.Match3;

namespace Thornvale.Game;

/// <summary>Chooses the level of the day's fight in the gem realm.</summary>
[UI(UIType.Window)]
public sealed class GemBattleUI() : ChallengePickerUI(LevelType.宝石秘境, "宝石秘境", "Help_GemRealm")
{
    protected override int MaxLevel => player.currentMaxGemLevel;

    protected override Monster Foe => Match3Mgr.I.monster;

    public override void Refresh()
    {
        base.Refresh();
        textConsume.Text = $"剩余挑战次数：{Const.dailyGemBattle - player.gem.dailyBattle}";
    }

    protected override Node Cost() => textConsume;

    protected override string NextLevelMessage() =>
        $"冒险团达到{MyUtils.GetMathAmount1(selectLevel)}级后开启";
}

/*
 * Supplies the gem realm's rules to the shared level picker and adds two lines, the fights left
 * today and the reason for a lock. The base class keeps the chosen level and starts the fight.
 */
using Thornvale.Game.Match3;

namespace Thornvale.Game;

/// <summary>Chooses the level of the day's fight in the gem realm.</summary>
[UI(UIType.Window)]
public sealed class GemBattleUI() : ChallengePickerUI(LevelType.宝石秘境, "宝石秘境", "Help_GemRealm")
{
    private readonly Label textLock = new Label("", Theme.Body with { Color = Theme.Bad }).Sized(height: 24);

    protected override int MaxLevel => player.currentMaxGemLevel;

    protected override Monster Foe => Match3Mgr.I.monster;
    /// <summary>
    /// A null lock means that the chosen level is open; otherwise it is the text that Refresh puts
    /// in textLock.
    /// </summary>
    protected override bool IsWithinReach => FightsLeft > 0 && player.GemRealmLock(selectLevel) is null;

    private static int FightsLeft => Const.dailyGemBattle - player.gem.dailyBattle;

    public override void Refresh()
    {
        base.Refresh();
        textConsume.Text = $"剩余挑战次数：{FightsLeft}";
        textLock.Text = player.GemRealmLock(selectLevel) ?? "";
    }

    protected override Node Cost() => new Column(gap: 2) { textConsume, textLock };

    protected override string NextLevelMessage() =>
        $"冒险团达到{MyUtils.GetMathAmount1_long(selectLevel)}级后开启";
}

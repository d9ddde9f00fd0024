/*
 * Previews a hero's next level and offers to buy one level or ten; SetData fills the preview and
 * the cost, then points both buttons at the hero's id.
 */
namespace Thornvale.Game;

/// <summary>What a hero's next level brings and costs.</summary>
public sealed class HeroLevelUpPanel : HeroPanel
{
    private readonly LevelPreview preview = new();
    private readonly ConsumeSlot levelUpConsume = new();
    private readonly Button btnLevelUp = new("升1级", Theme.Primary);
    private readonly Button btnLevelUp10 = new("升10级", Theme.Positive);

    public HeroLevelUpPanel()
    {
        Add(preview.Grow());
        Add(levelUpConsume);
        Add(new Row(gap: 16) { btnLevelUp10.Sized(170), btnLevelUp.Sized(170) });
    }

    public override void SetData(Hero hero)
    {
        var level = hero.level;
        // For a hero at level 9 this sets Lv9 beside Lv10, and the bonus of level 9 beside that of
        // level 10.
        preview.SetData(
            MyUtils.TextNumberA2B($"Lv{level}", $"Lv{level + 1}"),
            hero.combat.GetLevelBonus(level),
            hero.combat.GetLevelBonus(level + 1)
        );
        // The cost is worked out from the current level, not the next one.
        levelUpConsume.SetData(PlayerHero.LevelUpConsume(level, hero.rarity));
        btnLevelUp.SetListener(() => heroes.ClientLevelUp(hero.id));
        btnLevelUp10.SetListener(() => heroes.ClientLevelUp10(hero.id));
    }
}

namespace Thornvale.Game;

/// <summary>What a hero's next level brings and costs.</summary>
public sealed class HeroLevelUpPanel : HeroPanel
{
    private readonly Label textLevelUp = new("", Theme.Title with { Color = Theme.Cream });
    private readonly Label textHp = new("", Theme.Strong, Fit.End);
    private readonly Label textAtk = new("", Theme.Strong, Fit.End);
    private readonly Label textDef = new("", Theme.Strong, Fit.End);
    private readonly ConsumeSlot levelUpConsume = new();
    private readonly Button btnLevelUp = new("升1级", Theme.Primary);
    private readonly Button btnLevelUp10 = new("升10级", Theme.Positive);

    public HeroLevelUpPanel()
    {
        Add(
            new Column(gap: 4, Fit.Center)
            {
                textLevelUp,
                Preview("ui/Heart", AttributeType.生命, textHp),
                Preview("ui/Sword", AttributeType.攻击, textAtk),
                Preview("ui/Shield", AttributeType.防御, textDef),
            }
                .On(Theme.Card)
                .Padded(84, 6)
                .Grow()
        );
        Add(levelUpConsume);
        Add(new Row(gap: 16) { btnLevelUp10.Sized(170), btnLevelUp.Sized(170) });
    }

    public override void SetData(Hero hero)
    {
        var level = hero.level;
        var (now, next) = (hero.combat.GetLevelBonus(level), hero.combat.GetLevelBonus(level + 1));
        textLevelUp.Text = MyUtils.TextNumberA2B($"Lv{level}", $"Lv{level + 1}");
        textHp.Text = Gain(AttributeType.生命);
        textAtk.Text = Gain(AttributeType.攻击);
        textDef.Text = Gain(AttributeType.防御);
        levelUpConsume.SetData(PlayerHero.LevelUpConsume(level, hero.rarity));
        btnLevelUp.SetListener(() => heroes.ClientLevelUp(hero.id));
        btnLevelUp10.SetListener(() => heroes.ClientLevelUp10(hero.id));

        string Gain(AttributeType type) =>
            MyUtils.TextNumberA2B(now.GetValueOrDefault(type), next.GetValueOrDefault(type));
    }

    private static Row Preview(string picture, AttributeType type, Label value) =>
        [new Image(picture, 28), new Label($"{type}"), value.Grow()];
}

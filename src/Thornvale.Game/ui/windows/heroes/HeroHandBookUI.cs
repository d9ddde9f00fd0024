namespace Thornvale.Game;

/// <summary>The card of every hero, owned or not, the rarest first.</summary>
[UI(UIType.Window)]
public sealed class HeroHandBookUI : WindowUI
{
    private readonly CellGrid<HeroCardSlot> content = new(columns: 4, () => new HeroCardSlot());

    public override void Refresh() =>
        content.Show(HeroCfg.heroDic.Values.OrderByDescending(hero => hero.rarity), (card, hero) =>
            card.SetData(hero)
        );

    protected override Node Template() =>
        new Dialog("英雄图鉴") { content.InWell(), new Label("点击卡牌，查看技能与升星效果", Theme.Quiet) };
}

/*
 * Lets the player put points into one hero's three attributes and shows what the next point costs.
 * ShowAttributeUI supplies the hero, Refresh draws its numbers and binds the buttons, and a click
 * goes to player.hero.ClientAddAttribute. Following the heroes and the inventory redraws the
 * window when either changes.
 */
namespace Thornvale.Game;

/// <summary>Spends a hero's attribute points on strength, dexterity and intelligence.</summary>
[UI(UIType.Window)]
public sealed class AttributeUI : WindowUI
{
    private readonly Label textAll = new("", Theme.Heading, Fit.Start);
    private readonly TopSlot consume = new();
    private readonly Label textStrength = new("", Theme.Strong, Fit.Start);
    private readonly Button btnStrength = new("加点", Theme.Positive.Compact);
    private readonly Label textDexterity = new("", Theme.Strong, Fit.Start);
    private readonly Button btnDexterity = new("加点", Theme.Positive.Compact);
    private readonly Label textIntelligence = new("", Theme.Strong, Fit.Start);
    private readonly Button btnIntelligence = new("加点", Theme.Positive.Compact);

    /// <summary>
    /// Null until ShowAttributeUI assigns it, and Refresh draws nothing until then.
    /// </summary>
    private Hero? hero;

    public static void ShowAttributeUI(Hero hero)
    {
        var window = UIMgr.Show<AttributeUI>();
        window.hero = hero;
        // The window is shown before it knows its hero, so it has to be redrawn once the field is
        // set.
        window.Refresh();
    }

    public override void Refresh()
    {
        if (hero is not { data: var points, id: var heroId })
            return;

        // The price depends on career, rarity and the same attribute number that textAll shows
        // before the slash.
        var cost = PlayerHero.AttributeConsume(hero.career, points.attribute, hero.rarity);
        consume.SetData(player.inventory.GetItem(cost.itemId), cost.amount);
        textAll.Text = $"能力点：{points.attribute}/{PlayerHero.maxAttribute(player.level.current)}";
        textStrength.Text = $"力量：{points.strength}";
        textDexterity.Text = $"敏捷：{points.dexterity}";
        textIntelligence.Text = $"智力：{points.intelligence}";
        // The place in this array is the attribute number sent with the request: 0 strength, 1
        // dexterity, 2 intelligence. Reordering the buttons would raise the wrong attribute. Each
        // pass has its own index, so the lambdas don't share one.
        foreach (var (index, button) in new[] { btnStrength, btnDexterity, btnIntelligence }.Index())
            button.SetListener(() => player.hero.ClientAddAttribute(heroId, index));
    }

    protected internal override void Initialize() => Follow(player.hero.heroDic, player.inventory.items);

    protected override Node Template() =>
        new Dialog("能力点", help: "Help_Attributes")
        {
            new Row { textAll.Grow(), new Label("下一点消耗", Theme.Quiet), consume },
            Choice("Strength", textStrength, btnStrength),
            Choice("Dexterity", textDexterity, btnDexterity),
            Choice("Intelligence", textIntelligence, btnIntelligence),
            new Label("以上为每一点能力带来的加成", Theme.Quiet),
        };

    /// <summary>
    /// The attribute name builds both the picture path and the text key: "Strength" gives
    /// ui/Strength and Strength_Tip.
    /// </summary>
    private static Row Choice(string attribute, Label points, Button add) =>
        new Row(gap: 12)
        {
            new Image($"ui/{attribute}", 60),
            new Column(gap: 2) { points, Paragraph(LangMgr.GetLang($"{attribute}_Tip"), Theme.Quiet) }.Grow(),
            add,
        }.AsCard();
}

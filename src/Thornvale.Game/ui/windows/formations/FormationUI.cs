/*
 * Shows the player's formations by lineup position and lets a newly drawn one replace the one at
 * the chosen position or be discarded. Refresh reads everything from player.formation and the
 * select index, so a click on a position only changes that index and redraws. The three buttons
 * hand their work to the formation's client methods, and the followed list and stock bring the
 * window up to date.
 */
namespace Thornvale.Game;

/// <summary>Draws formations, and compares a drawn one with that of a lineup position before it takes its place.</summary>
[UI(UIType.Window)]
public sealed class FormationUI : WindowUI
{
    private const float PortraitSize = 46;

    private readonly TopSlot slot1 = new(150);
    private readonly TopSlot slot2 = new(150);
    private readonly LineupStage combatHeroSlot = new();
    private readonly FormationSlot formationOld = new();
    private readonly FormationSlot formationNew = new();
    private readonly Column goDraw = new(gap: 8, Fit.Center);
    private readonly TopSlot bookConsume = new(130);
    private readonly TopSlot consume = new(130);
    private readonly Button btnDraw = new("抽取阵法", Theme.Primary);
    private readonly Row goNew = new(gap: 16);
    private readonly Button btnSelect = new("替换", Theme.Primary);
    private readonly Button btnRemove = new("放弃", Theme.Danger);

    /// <summary>
    /// Index into formationList of the position being compared. It starts at 0, and a click in
    /// ShowPosition is what moves it.
    /// </summary>
    private int select;

    private static PlayerFormation formation => player.formation;

    public override void Refresh()
    {
        slot1.SetData(player.inventory.GetItem(ItemId.MilitaryBook));
        slot2.SetData(player.inventory.GetItem(ItemId.GoldCoin));
        combatHeroSlot.Show(ShowPosition);
        formationOld.SetData(formation.formationList[select], isNew: false);
        formationNew.SetData(formation.newFormation, isNew: true);
        // Without a cost the slot is hidden and SetData is skipped, since there is no item to
        // build.
        consume.Active = formation.consume is not null;
        if (formation.consume is { } gold)
            consume.SetData(new Item(gold));
        // Exactly one side shows: the draw button with its costs while nothing is pending, or the
        // new formation with its replace and discard buttons.
        btnDraw.Active = goDraw.Active = formation.noNewFormation;
        goNew.Active = formationNew.Active = !formation.noNewFormation;
    }

    protected internal override void Initialize()
    {
        // The list and the stock may arrive after the pending formation has told the window to redraw.
        Follow(formation.formationList, player.inventory.items);
        bookConsume.SetData(new Item(ItemId.MilitaryBook, 1));
        btnDraw.SetListener(formation.ClientDrawFormation);
        // The lambda reads select when clicked, so this one-time binding still replaces the
        // formation at the position chosen last.
        btnSelect.SetListener(() => formation.ClientSelectNewFormation(select));
        btnRemove.SetListener(formation.ClientRemoveNewFormation);
    }

    protected override Node Template()
    {
        goDraw.Add(new Label("抽取消耗", Theme.Heading));
        goDraw.Add(bookConsume);
        goDraw.Add(consume);
        goNew.Add(btnRemove.Sized(170));
        goNew.Add(btnSelect.Sized(170));
        return new Dialog("阵法", help: "Help_Formations")
        {
            new Row(gap: 16) { slot1, slot2 },
            combatHeroSlot,
            new Row(gap: 12)
            {
                formationOld.Grow(),
                formationNew.On(Theme.Chosen).Grow(),
                goDraw.AsCard().Grow(),
            },
            new Row { btnDraw.Sized(200), goNew },
        };
    }

    private void ShowPosition(ItemSlot cell, int position)
    {
        cell.select.Active = position == select;
        cell.imgHero.Picture = player.hero.battleHeroList[position]?.icon;
        // A position with no hero gives a null picture, which hides the portrait and leaves just
        // the position number that LineupStage drew.
        cell.imgHero.At(Anchor.BottomRight, 8, 2).Square(PortraitSize).Active =
            cell.imgHero.Picture is not null;
        cell.SetListener(() =>
        {
            // The index must change before the redraw, which uses it for both the selection mark
            // and the old formation.
            select = position;
            Refresh();
        });
    }
}

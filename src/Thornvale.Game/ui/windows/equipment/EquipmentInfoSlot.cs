/*
 * Draws one card of details and fills it through a SetData overload for each kind of gear. The
 * overloads take the same steps: the cell, Head, the attribute lines, Explain, then the lock
 * button and Offer. One card serves many pieces in turn, so an overload has to set or hide each
 * part, or the last piece's text or action would stay on it. The card does not look up whether a
 * piece is owned; the caller says through showBtn whether the action buttons may appear.
 */
namespace Thornvale.Game;

/// <summary>The details of a piece of equipment, a ring, a pet or a weapon, with what can be done to it.</summary>
public sealed class EquipmentInfoSlot : Column
{
    private const float MaxTextHeight = 400;
    private const float LoneButtonWidth = 200;

    /// <summary>
    /// Indexed by the lock state in OfferLock: 0 is open and 1 is locked, so the order matters.
    /// </summary>
    private static readonly Picture[] lockSprite =
    [
        Resources.Picture("ui/Unlock"),
        Resources.Picture("ui/Lock"),
    ];

    private readonly ItemSlot itemSlot = new();
    private readonly Label textName = new("", Theme.Outlined with { Size = 21 }, Fit.Start);
    private readonly Label textType = new("", Theme.Quiet, Fit.Start);
    private readonly Label textMain = new("", Theme.Heading, Fit.Start);
    private readonly AttributeLines modifierAttrInfo;
    private readonly Label textTip = Paragraph("", Theme.Quiet);
    private readonly Scroll texts;
    private readonly Image imgLock = new Image().Square(38);
    private readonly Button btnLock = new Button { Name = "Lock" }
        .Square(48)
        .At(Anchor.Top);
    private readonly Button btnUpgrade = new("", Theme.Primary);
    private readonly Button btnDisassemble = new("", Theme.Danger);
    private readonly Row buttons;

    public EquipmentInfoSlot(int attributeColumns = 1)
    {
        modifierAttrInfo = new AttributeLines(attributeColumns);
        btnLock.Add(imgLock);
        this.On(Theme.Card).Padded(10);

        var heading = new Column(gap: 1, Fit.Center) { textName, textType, textMain };
        Add(new Row(gap: 10) { itemSlot, heading.Grow(), btnLock });
        texts = Add(
            new Column(gap: 10) { modifierAttrInfo, textTip }
                .InWell(MaxTextHeight)
                .Grow()
        );
        buttons = Add(new Row { btnDisassemble.Grow(), btnUpgrade.Grow() });
    }

    private static Player player => Player.localPlayer;

    public void SetData(Equipment equipment, bool showBtn)
    {
        // The actions below capture this local id, not the piece itself.
        var (id, main) = (equipment.id, equipment.GetMainAttrBonus());
        itemSlot.SetData(equipment, heroIcon: false);
        Head(
            equipment.itemName,
            equipment.color,
            $"{equipment.type}",
            BaseUI.GetFormatAttrTypeAndValue(main.type, main.value)
        );
        modifierAttrInfo.Show(equipment.GetModifierBonus());
        Explain(equipment.toolTip);
        // Offered whatever showBtn says, so a piece can be locked from a hero's picker too, where
        // the card's other buttons are hidden.
        OfferLock(equipment.islock, () => player.equipment.ClientLockEquipment(id));
        // Dismantling needs a piece that is unlocked and worn by nobody, while upgrading needs
        // showBtn alone. A locked piece shown with showBtn true therefore has the upgrade button
        // only.
        Offer(
            showBtn && equipment is { islock: false, hero: Wearing.Nobody }
                ? Closing("分解", () => player.equipment.ClientDisassembleEquipment(id))
                : null,
            showBtn ? Closing("强化", () => EquipmentUpgradeUI.ShowEquipmentUpgrade(id)) : null
        );
    }

    public void SetData(Ring ring, bool showBtn)
    {
        itemSlot.SetData(ring, heroIcon: false);
        Head(ring.itemName, ring.color, "戒指", $"评分：{ring.score}");
        modifierAttrInfo.Show(ring.GetBonus());
        Explain(ring.toolTip);
        OfferLock(ring.islock, () => player.ring.ClientLockRing(ring.id));
        // Rings pass no second choice, so Bind hides btnUpgrade, and a ring that is locked or worn
        // shows no action button.
        Offer(
            showBtn && ring is { islock: false, hero: Wearing.Nobody }
                ? Closing("分解", () => player.ring.ClientDisassembleRing(ring.id))
                : null
        );
    }

    /// <param name="showBtn">For the pet that has just hatched and waits to be kept or released.</param>
    public void SetData(Pet pet, bool showBtn)
    {
        // The owned pets are keyed by petId, so a hit means that the player already has a pet of
        // this kind.
        var hasRival = player.pet.petDic.ContainsKey(pet.petId);
        itemSlot.SetData(pet, heroIcon: true);
        // The cell's own click would put this pet alone in the place of a comparison.
        itemSlot.SetListener(null);
        Head(pet.itemName, pet.color, "宠物", $"评分：{pet.score}");
        modifierAttrInfo.Show(pet.GetBonus());
        Explain(pet.toolTip);
        btnLock.Active = false;
        // With a rival the player may release the new pet or replace the old one; without one,
        // adopting is the only choice. Replacing and adopting send the same request and differ in
        // caption alone. Neither goes through Closing, so the click itself does not close the
        // window.
        Offer(
            showBtn && hasRival ? new("放生", player.pet.ClientRemoveNewPet) : null,
            showBtn ? new(hasRival ? "替换" : "领养", player.pet.ClientSelectNewPet) : null
        );
    }

    public void SetData(Weapon weapon)
    {
        itemSlot.SetData(weapon, heroIcon: false);
        // The stars stand where equipment shows its main attribute and rings and pets their score.
        Head(weapon.itemName, weapon.color, $"{weapon.type}", MyUtils.TextStar(weapon.star));
        modifierAttrInfo.Show(weapon.GetWeaponBonus());
        Explain(weapon.toolTip);
        btnLock.Active = false;
        // Both arguments default to null, which hides the two buttons and then their row.
        Offer();
    }

    /// <summary>
    /// Joins two delegates into one: the request runs first and the window closes after it. It
    /// closes EquipmentInfoUI by type, so a choice made here suits a card in that window.
    /// </summary>
    private static Choice Closing(string caption, Action action) =>
        new(caption, action + (() => UIMgr.Close<EquipmentInfoUI>()));

    /// <summary>
    /// A null choice hides the button, empties its caption and hands it a null listener, so that no
    /// action meant for an earlier piece is kept.
    /// </summary>
    private static void Bind(Button button, Choice? choice)
    {
        button.Active = choice is not null;
        button.Caption = choice?.Caption ?? "";
        button.SetListener(choice?.Action);
    }

    private void Head(string name, Color color, string kind, string main)
    {
        // Compares with the name still on the card, so this has to come before the assignment
        // below. The texts scroll back to the top only when the name changes; a redraw of the same
        // piece, as after locking it, keeps the reader's place.
        if (textName.Text != name)
            texts.Position = 0;
        (textName.Text, textType.Text, textMain.Text) = (name, kind, main);
        // The copy made by "with" changes the colour for this label and leaves the shared theme
        // style as it is.
        textName.Style = textName.Style with { Color = color };
    }

    private void Explain(string tip)
    {
        // Trimming comes before the test, so a tip of nothing but white space hides the label
        // instead of leaving a gap.
        textTip.Text = tip.TrimEnd();
        textTip.Active = textTip.Text != "";
    }

    /// <summary>
    /// Turns the button on again, since the pet and weapon overloads turn it off. The picture shows
    /// the state passed in; a click only runs the toggle, and the picture changes at the next
    /// SetData.
    /// </summary>
    private void OfferLock(bool locked, Action toggle)
    {
        btnLock.Active = true;
        btnLock.SetListener(toggle);
        imgLock.Picture = lockSprite[locked ? 1 : 0];
    }

    private void Offer(Choice? discard = null, Choice? improve = null)
    {
        Bind(btnDisassemble, discard);
        Bind(btnUpgrade, improve);
        buttons.Active = btnDisassemble.Active || btnUpgrade.Active;
        // Two visible buttons get no width of their own and share the row; a single one is held to
        // 200, so that it does not look like a bar across the card.
        btnDisassemble.Width = btnUpgrade.Width =
            btnDisassemble.Active && btnUpgrade.Active ? null : LoneButtonWidth;
    }

    private sealed record Choice(string Caption, Action Action);
}

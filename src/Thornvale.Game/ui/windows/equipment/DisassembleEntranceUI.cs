/*
 * Leads from four cards to the ways of dismantling. The cards for equipment and rings only open
 * EquipmentUI, where the choice goes on, while those for hero and weapon pieces call the player's
 * own dismantling at once, with no further window from here.
 */
namespace Thornvale.Game;

/// <summary>The way to the four kinds of dismantling.</summary>
[UI(UIType.Window)]
public sealed class DisassembleEntranceUI : WindowUI
{
    private const float ArtSize = 96;

    private readonly ChoiceCard btnEquip = new(new Image("items/Cuirass_3", ArtSize), "装备", "分解为强化石");
    private readonly ChoiceCard btnRing = new(
        new Image("entrances/Rings", ArtSize),
        "戒指",
        "分解为戒指碎片"
    );
    private readonly ChoiceCard btnHero = new(Piece("tabs/Heroes"), "英雄碎片", "满星后分解为职业勋章");
    private readonly ChoiceCard btnWeapon = new(
        Piece("entrances/Weapons"),
        "武器碎片",
        "满星后分解为职业勋章"
    );

    protected override Node Template() =>
        new Dialog("分解", help: "Help_Disassemble")
        {
            new Grid(columns: 2, gap: 12) { btnEquip, btnRing, btnHero, btnWeapon },
        };

    protected internal override void Initialize()
    {
        btnEquip.SetListener(() => UIMgr.Show<EquipmentUI>());
        btnRing.SetListener(EquipmentUI.ShowRings);
        btnHero.SetListener(player.hero.ClientDisassemblePiece);
        btnWeapon.SetListener(player.weapon.ClientDisassemblePiece);
    }

    /// <summary>
    /// Lays a small piece frame, 44 against the picture's 96, over the lower right corner, which
    /// tells the cards for pieces from those for whole gear.
    /// </summary>
    private static Image Piece(string owner) =>
        new(owner, ArtSize) { new Image("frames/Piece_2", 44).At(Anchor.BottomRight, 10) };
}

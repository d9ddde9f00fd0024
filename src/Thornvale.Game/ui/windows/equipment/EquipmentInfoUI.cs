/*
 * Shows gear that the static methods pass in as window data. Those methods open nothing for an
 * empty piece; Refresh then tells the kinds apart by the number and types of the data, lets
 * Present set up the layout, and fills one or two cards. Equipment and rings are looked up again
 * by id at each Refresh, so an owned piece appears in its present state. A piece that the player
 * does not hold is drawn from the passed data, without the dismantle and upgrade buttons.
 */
namespace Thornvale.Game;

/// <summary>Shows one piece of gear, or a hatched pet beside the owned one of its kind.</summary>
[UI(UIType.Window)]
public sealed class EquipmentInfoUI : WindowUI
{
    private readonly Dialog frame = new("详情");
    private readonly EquipmentInfoSlot slot1 = new();
    private readonly EquipmentInfoSlot slot2 = new();
    private readonly Row captions = new()
    {
        new Label("已拥有", Theme.Strong with { Color = Theme.Mist }).Grow(),
        new Label("待选择", Theme.Heading).Grow(),
    };

    public static void ShowEquipmentInfo(Equipment equipment)
    {
        // An itemID of 0 or below stands for no piece, so a click on an empty place opens nothing.
        if (equipment.itemID > 0)
            UIMgr.Show<EquipmentInfoUI>(equipment);
    }

    public static void ShowRingInfo(Ring ring)
    {
        if (ring.itemID > 0)
            UIMgr.Show<EquipmentInfoUI>(ring);
    }

    /// <summary>Shows an owned pet, one that waits to be kept or released, or both. A default pet is none.</summary>
    public static void ShowPetInfo(Pet pet1, Pet pet2)
    {
        // One real pet is enough. Both are passed on even if one is default, because Refresh
        // matches a pair of pets and would draw nothing for a single one.
        if (pet1.petId != 0 || pet2.petId != 0)
            UIMgr.Show<EquipmentInfoUI>(pet1, pet2);
    }

    public static void ShowWeaponInfo(ScriptableWeapon weapon)
    {
        // Wraps the bare id in a new record, since the card takes a Weapon; the record's other
        // fields keep their initial values.
        if (weapon.id > 0)
            UIMgr.Show<EquipmentInfoUI>(new Weapon(new WeaponData { itemId = weapon.id }));
    }

    public override void Refresh()
    {
        // Data that fits no case leaves the window as it was.
        switch (data)
        {
            case [Equipment piece]:
                Present("装备详情");
                // The passed piece serves for its id alone when the player holds it: after a lock
                // or an upgrade the dictionary has the new state, while the window data still has
                // the old.
                if (player.equipment.equipmentDic.TryGetValue(piece.id, out var ownedPiece))
                    slot1.SetData(new Equipment(ownedPiece), showBtn: true);
                else
                    slot1.SetData(piece, showBtn: false);
                break;
            case [Ring ring]:
                Present("戒指详情");
                if (player.ring.ringDic.TryGetValue(ring.id, out var ownedRing))
                    slot1.SetData(new Ring(ownedRing), showBtn: true);
                else
                    slot1.SetData(ring, showBtn: false);
                break;
            case [Weapon weapon]:
                Present("武器详情");
                slot1.SetData(weapon);
                break;
            case [Pet owned, Pet waiting]:
                Compare(owned, waiting);
                break;
        }
    }

    protected override Node Template()
    {
        frame.Add(captions);
        frame.Add(new Row { slot1.Grow(), slot2.Grow() });
        return frame;
    }

    /// <summary>
    /// These are the two collections from which Refresh itself reads the shown piece.
    /// </summary>
    protected internal override void Initialize() =>
        Follow(player.equipment.equipmentDic, player.ring.ringDic);

    private void Compare(Pet owned, Pet waiting)
    {
        // An owned pet alone gives the plain title and one card; a waiting pet alone gives the
        // hatching title and the second card; both give two cards with captions.
        Present(
            waiting.petId == 0 ? "宠物详情" : "孵化结果",
            first: owned.petId != 0,
            second: waiting.petId != 0
        );
        // Tests the flags that Present has just set, so Present must come first. A default pet is
        // never handed to a card.
        if (slot1.Active)
            slot1.SetData(owned, showBtn: false);
        if (slot2.Active)
            slot2.SetData(waiting, showBtn: true);
    }

    /// <summary>
    /// The defaults mean a single card. Setting all three flags and the width each time clears away
    /// the layout of an earlier comparison.
    /// </summary>
    private void Present(string title, bool first = true, bool second = false)
    {
        (slot1.Active, slot2.Active, captions.Active) = (first, second, first && second);
        frame.Title = title;
        frame.Width = first && second ? Dialog.Wide : Dialog.Narrow;
    }
}

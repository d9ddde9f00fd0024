/*
 * Draws a hero's four equipment pieces, weapon, ring and pet, and marks empty cells that could be
 * filled. Each cell goes through the same three steps in a fixed order: SetData or ClearData, then
 * Bind, then PointOut. Bind judges emptiness by the icon the first step left, and PointOut relies
 * on the flag that Bind sets. SetData must be called again after any change, as HeroInfoUI does on
 * its redraws.
 */
namespace Thornvale.Game;

/// <summary>What a hero wears, in cells down both sides of its stage. A click on a cell opens its picker.</summary>
public sealed class HeroGear : Node
{
    private const float CellSize = 68;

    /// <summary>
    /// Sets both which equipment types get a cell and their order from the top down.
    /// </summary>
    private static readonly EquipmentType[] headToFoot =
    [
        EquipmentType.头部,
        EquipmentType.躯干,
        EquipmentType.手部,
        EquipmentType.脚部,
    ];

    private readonly CellGrid<ItemSlot> heroEquipSlots = new(
        columns: 1,
        () => new ItemSlot(CellSize),
        gap: 6
    );
    private readonly ItemSlot weaponSlot = new(CellSize);
    private readonly ItemSlot ringSlot = new(CellSize);
    private readonly ItemSlot petSlot = new(CellSize);

    public HeroGear()
    {
        this.Padded(12);
        Add(heroEquipSlots.Sized(CellSize).At(Anchor.Left));
        Add(new Column(gap: 6) { weaponSlot, ringSlot, petSlot }.At(Anchor.Right));
    }

    private static Player player => Player.localPlayer;

    public void SetData(Hero hero)
    {
        ShowEquipment(hero);

        // The cells outlive a change of hero, so the branch without a weapon must clear what the
        // previous hero left.
        if (player.weapon.TryGetHeroWeaponData(hero.id, out var weapon))
            weaponSlot.SetData(new Weapon(weapon), heroIcon: false);
        else
            weaponSlot.ClearData();
        Bind(weaponSlot, "武器", () => HeroWeaponUI.ShowHeroWeapon(hero), HeroRarity.黄铜);
        // All owned weapons are passed, worn or not; PointOut picks out the unworn ones by their
        // hero id.
        PointOut(weaponSlot, player.weapon.weaponDic.Values.Select(spare => spare.hero));

        if (player.ring.TryGetHeroRingData(hero.id, out var ring))
            ringSlot.SetData(new Ring(ring), heroIcon: false);
        else
            ringSlot.ClearData();
        Bind(ringSlot, "戒指", () => HeroRingUI.ShowHeroRing(hero), HeroRarity.黄铜);
        PointOut(ringSlot, player.ring.ringDic.Values.Select(spare => spare.hero));

        if (player.pet.TryGetHeroPetData(hero.id, out var pet))
            petSlot.SetData(new Pet(pet), heroIcon: false);
        else
            petSlot.ClearData();
        Bind(petSlot, "宠物", () => HeroPetUI.ShowHeroPet(hero), HeroRarity.黄铜);
        PointOut(petSlot, player.pet.petDic.Values.Select(spare => spare.hero));
    }

    /// <summary>Makes a cell open its picker and, while it is empty, say what goes into it.</summary>
    private static void Bind(ItemSlot cell, string caption, Action openPicker, HeroRarity? emptyFrame = null)
    {
        cell.SetListener(openPicker);
        // An empty cell is one whose icon has no picture, so the add sign and the caption depend
        // on the data having been set or cleared first.
        cell.imgAdd.Active = cell.itemIcon.Picture is null;
        if (!cell.imgAdd.Active)
            return;

        // The amount label doubles as the caption of an empty cell. A filled cell has returned
        // already and keeps the text it had.
        cell.textAmount.Text = caption;
        if (emptyFrame is { } rarity)
            cell.SetFrame(RarityCfg.HeroRarityToSprite(rarity));
    }

    /// <summary>Marks an empty cell for which something lies unworn.</summary>
    /// <param name="wearers">The hero id on each owned thing that fits the cell.</param>
    private static void PointOut(ItemSlot cell, IEnumerable<int> wearers) =>
        cell.SetRedPoint(cell.imgAdd.Active && wearers.Any(heroId => heroId <= 0));

    private void ShowEquipment(Hero hero)
    {
        // One lookup serves all four cells; a type missing from the result means that nothing is
        // worn there.
        var worn = player.equipment.GetHeroEquipData(hero.id);
        heroEquipSlots.Show(headToFoot, (cell, type) =>
        {
            if (worn.TryGetValue(type, out var piece))
                cell.SetData(new Equipment(piece), heroIcon: false);
            else
                cell.ClearData();
            Bind(cell, $"{type}", () => HeroEquipmentUI.ShowHeroEquipment(hero, (int)type));
            // Only pieces of this type count. For an empty cell, wearers 3, 0 and 7 give a mark
            // because of the 0, while 3 and 7 give none.
            PointOut(cell, player.equipment.OfType(type).Select(spare => spare.hero));
        });
    }
}

/*
 * Fits the shared gear window to pets by supplying its bag, candidates, cell contents, detail
 * panel and equip request. The ids it passes around are keys of the player's pet dictionary, and a
 * stored record is wrapped in a new Pet whenever it is to be shown. An extra button leads to the
 * hatching window.
 */
namespace Thornvale.Game;

/// <summary>Chooses a hero's pet.</summary>
[UI(UIType.Window)]
public sealed class HeroPetUI() : HeroGearUI<PetData>("宠物", "Help_Pets", "还没有宠物，去孵化一枚宠物蛋吧")
{
    private readonly Button btnPetUI = new("孵化宠物", Theme.Secondary);

    protected override SyncedDictionary<int, PetData> Bag => player.pet.petDic;

    public static void ShowHeroPet(Hero hero) => UIMgr.Show<HeroPetUI>(hero);

    protected override Node Template() => Arrange(frame, new Row(gap: 24) { btnPetUI, btnEquip });

    protected internal override void Initialize()
    {
        base.Initialize();
        btnPetUI.SetListener(Entrances.Of<PetUI>().Enter);
    }

    protected override List<int> Candidates() => player.pet.SortPetData(hero.id);

    protected override void Fill(ItemSlot cell, PetData record) =>
        cell.SetData(new Pet(record), heroIcon: true);

    protected override void Describe(EquipmentInfoSlot panel, PetData record) =>
        panel.SetData(new Pet(record), showBtn: false);

    protected override void Equip(int id) => player.pet.ClientEquip(id, hero.id);

    // A pet adopted in the window above must not come back to a list that says there is none.
    protected override void OnPieceChanged(int id, bool listed)
    {
        // An id that is already listed needs no new list here. One that is not forces a rebuild,
        // which also selects that id.
        if (!listed)
            Relist(select: id);
    }
}

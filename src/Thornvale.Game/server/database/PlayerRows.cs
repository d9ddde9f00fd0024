namespace Thornvale.Game;

/// <summary>
/// A player's rows of every table, fixed at one moment: what a save hands to the disk, and what a load reads
/// from it. It refers to no player object, so the thread that writes the file may hold it.
/// </summary>
public sealed class PlayerRows
{
    public required PlayerRow Player { get; init; }
    public List<HeroRow> Heroes { get; init; } = [];
    public List<WeaponRow> Weapons { get; init; } = [];
    public List<EquipmentRow> Equipment { get; init; } = [];
    public List<RingRow> Rings { get; init; } = [];
    public List<PetRow> Pets { get; init; } = [];
    public List<InventoryRow> Inventory { get; init; } = [];
    public SceneRow? Scene { get; init; }
    public List<MailboxRow> Mailbox { get; init; } = [];
    public List<CollectionRow> Collection { get; init; } = [];
    public DispatchRow? Dispatch { get; init; }
    public BuildingRow? Building { get; init; }
    public List<ShopRow> Shop { get; init; } = [];
    public FormationRow? Formation { get; init; }
    public GemRow? Gem { get; init; }
    public List<TowerRow> Towers { get; init; } = [];
    public PurchaseRow? Purchase { get; init; }
    public DailyQuestRow? DailyQuest { get; init; }

    /// <summary>
    /// Mails whose stored rows a save keeps although the mailbox lacks them: left out of it for a malformed
    /// reward text, they would otherwise be claimable again once it is mended.
    /// </summary>
    public IReadOnlyCollection<int> KeptMail { get; init; } = [];

    public int UID => Player.UID;

    /// <summary>Reads every table of the player; none when it has no <c>player_data</c> row.</summary>
    internal static PlayerRows? Read(DatabaseFile file, int uid) =>
        file.RowOf<PlayerRow>(uid) is not { } player
            ? null
            : new()
            {
                Player = player,
                Heroes = file.RowsOf<HeroRow>(uid),
                Weapons = file.RowsOf<WeaponRow>(uid),
                Equipment = file.RowsOf<EquipmentRow>(uid),
                Rings = file.RowsOf<RingRow>(uid),
                Pets = file.RowsOf<PetRow>(uid),
                Inventory = file.RowsOf<InventoryRow>(uid),
                Scene = file.RowOf<SceneRow>(uid),
                Mailbox = file.RowsOf<MailboxRow>(uid),
                Collection = file.RowsOf<CollectionRow>(uid),
                Dispatch = file.RowOf<DispatchRow>(uid),
                Building = file.RowOf<BuildingRow>(uid),
                Shop = file.RowsOf<ShopRow>(uid),
                Formation = file.RowOf<FormationRow>(uid),
                Gem = file.RowOf<GemRow>(uid),
                Towers = file.RowsOf<TowerRow>(uid),
                Purchase = file.RowOf<PurchaseRow>(uid),
                DailyQuest = file.RowOf<DailyQuestRow>(uid),
            };

    /// <summary>Writes every table of the player, in one transaction or as part of the caller's.</summary>
    internal void Write(DatabaseFile file) =>
        file.Transaction(() =>
        {
            file.Put(Player);
            file.Replace(UID, Heroes);
            file.Replace(UID, Weapons);
            file.Replace(UID, Equipment);
            file.Replace(UID, Rings);
            file.Replace(UID, Pets);
            file.Replace(UID, Inventory);
            file.Put(Scene!);
            WriteMailbox(file);
            file.Replace(UID, Collection);
            file.Put(Dispatch!);
            file.Put(Building!);
            file.Replace(UID, Shop);
            file.Put(Formation!);
            file.Put(Gem!);
            file.Replace(UID, Towers);
            file.Put(Purchase!);
            file.Put(DailyQuest!);
        });

    /// <summary>Gives every row the UID: a new account's first player gets its number only as it is stored.</summary>
    internal void Own(int uid)
    {
        Player.UID = uid;
        Heroes.ForEach(row => row.UID = uid);
        Weapons.ForEach(row => row.UID = uid);
        Equipment.ForEach(row => row.UID = uid);
        Rings.ForEach(row => row.UID = uid);
        Pets.ForEach(row => row.UID = uid);
        Inventory.ForEach(row => row.UID = uid);
        Mailbox.ForEach(row => row.UID = uid);
        Collection.ForEach(row => row.UID = uid);
        Shop.ForEach(row => row.UID = uid);
        Towers.ForEach(row => row.UID = uid);
        Scene!.UID = Dispatch!.UID = Building!.UID = Formation!.UID = Gem!.UID = uid;
        Purchase!.UID = DailyQuest!.UID = uid;
    }

    private void WriteMailbox(DatabaseFile file)
    {
        IEnumerable<MailboxRow> rows = Mailbox;
        if (KeptMail.Count > 0)
        {
            var inBox = Mailbox.Select(row => row.id).ToHashSet();
            rows = rows.Concat(
                file.RowsOf<MailboxRow>(UID)
                    .Where(row => KeptMail.Contains(row.id) && !inBox.Contains(row.id))
            );
        }
        file.Replace(UID, rows.ToList());
    }
}

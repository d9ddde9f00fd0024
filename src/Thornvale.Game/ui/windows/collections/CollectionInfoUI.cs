/*
 * Shows the curio whose id was passed as the window's data, even if the player has none of it.
 * Refresh takes the player's record or makes a fresh one at level 1, then fills the window from it
 * in the same way. Only an owned curio gets the upgrade button.
 */
namespace Thornvale.Game;

/// <summary>One curio, owned or not: its bonus, its pieces and the button that raises it.</summary>
[UI(UIType.Window)]
public sealed class CollectionInfoUI : WindowUI
{
    private readonly ItemSlot slot = new(120) { IgnoresPointer = true };
    private readonly Showcase showcase;
    private readonly Label textName = new("", Theme.Title);
    private readonly Label textinfo = Paragraph(style: Theme.Body with { Size = 16 }, align: Fit.Center)
        .Padded(4);
    private readonly PieceBar pieces = new();
    private readonly Button btnUpgrade = new("升级", Theme.Primary.Large);

    /// <summary>
    /// Built here because a field initializer cannot refer to slot, another instance field.
    /// </summary>
    public CollectionInfoUI() => showcase = new Showcase(slot);

    protected override Node Template() =>
        new Dialog("奇物", Dialog.Narrow)
        {
            showcase,
            textName,
            textinfo.InWell(maxHeight: 260),
            pieces.AsCard(),
            btnUpgrade.At(Anchor.Center),
        };

    protected internal override void Initialize() => Follow(player.collection.collectionDic);

    public override void Refresh()
    {
        var id = GetIndexData();
        var owned = player.collection.collectionDic.TryGetValue(id, out var record);
        // The level is set to 1 so that an unowned curio previews its bonus and piece cost as of
        // its first level.
        var curio = new Collection(owned ? record : CollectionData.NewCollectionData(id) with { level = 1 });
        var need = PlayerCollection.pieceConsume(curio);
        var color = RarityCfg.HeroRarityToColor(curio.rarity);

        showcase.Glow = color;
        slot.SetData(curio);
        textName.Text = curio.itemName.AddColor(color);
        textinfo.Text = curio.toolTip.Trim();
        // The bar takes an int, so a larger need is capped at 2147483647 instead of wrapping
        // round; the button below compares with the uncapped need.
        pieces.SetData(curio.itemName, curio.rarity, curio.piece, int.CreateSaturating(need));
        btnUpgrade.Active = owned;
        btnUpgrade.Style = Theme.MainAction(curio.piece >= need);
        btnUpgrade.SetListener(() => player.collection.ClientUpgradeCollection(id));
    }
}

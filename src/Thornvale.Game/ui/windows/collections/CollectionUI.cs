/*
 * Lists the player's curios in a scrolling grid under a banner, in the order that SortCollection
 * gives. The window follows the collection, and Refresh fills the cells anew from it. With no
 * curios, the grid has a hint on how to get them.
 */
namespace Thornvale.Game;

/// <summary>The curios that the player owns.</summary>
[UI(UIType.Window)]
public sealed class CollectionUI : WindowUI
{
    private readonly CellGrid<CollectionSlot> collectionGrid = new(
        columns: 4,
        () => new CollectionSlot(),
        empty: "还没有奇物，完成派遣任务就能带回碎片"
    );

    protected override Node Template() =>
        new Dialog("奇物", help: "Help_Collections")
        {
            new Banner(
                "entrances/Collections",
                new Label("集齐碎片，升级奇物", Theme.Strong, Fit.Start),
                new Label("奇物的加成对所有英雄生效", Theme.Quiet, Fit.Start)
            ),
            collectionGrid.InWell().Sized(height: 430),
        };

    protected internal override void Initialize() => Follow(player.collection.collectionDic);

    public override void Refresh() =>
        collectionGrid.Show(player.collection.SortCollection(), (cell, curio) => cell.SetData(curio));
}

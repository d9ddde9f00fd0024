/*
 * Tests the item cell's display of rewards, the reward preview's closing, and dragging. Each test
 * gets a late-game rig and one ItemSlot under the popup root, fills the cell with SetData, and
 * reads back its text, its picture or the windows that open.
 */
using Thornvale.Harness;

namespace Thornvale.Game.Tests;

public sealed class CellTests : IDisposable
{
    /// <summary>
    /// Must stay above the cell: fields are initialised in order, and the cell needs the rig's
    /// interface root.
    /// </summary>
    private readonly GameRig rig = GameRig.LateGame();
    private readonly ItemSlot cell = UIMgr.RootOf(UIType.Popup).Add(new ItemSlot());

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ARewardsAmountNamesTheGearOrHeroThatWasGranted()
    {
        // For gear and heroes the reward's second value is an id, not a count: here the worn
        // piece's id, and hero 7 below.
        var worn = rig.Local.equipment.equipmentDic.Values.First(piece => piece.hero > 0);
        cell.SetData(new RewardData((ItemId)worn.itemId, worn.id));
        Assert.Equal(($"Lv{worn.strength}", false), (cell.textAmount.Text, cell.imgHero.Active));

        cell.SetData(new RewardData(ItemId.HeroItem, 7));
        Assert.Same(HeroCfg.heroDic[7].icon, cell.itemIcon.Picture);
        rig.Click(cell);
        Assert.True(UIMgr.IsActive<HeroCardInfoUI>());
    }

    [Theory]
    [InlineData(ItemId.Pet_1, 1)]
    [InlineData(ItemId.Cuirass_1, -5)]
    [InlineData(ItemId.HeroItem, 99)]
    [InlineData((ItemId)999, 1)]
    public void ARewardThatNamesNothingLeavesTheCellAsItWas(ItemId id, int amount)
    {
        cell.SetData(new RewardData(ItemId.GoldCoin, 1234));
        cell.SetData(new RewardData(id, amount));
        // 1234 shows as 1.23K, and that text must survive a reward whose piece, hero or item does
        // not exist.
        Assert.Equal("1.23K", cell.textAmount.Text);
    }

    [Fact]
    public void ARewardPreviewEndsAtTheNextPress()
    {
        var preview = PopupRewardUI.Show([new RewardData(ItemId.Diamond, 1)], Vector2.Zero);
        rig.Step(0.5);
        Assert.True(rig.CanReach(preview.Descendants<ItemSlot>().Single()));
        rig.Click(Screen.Size / 2);
        Assert.True(preview.IsDestroyed);
    }

    [Fact]
    public void ADragShowsACopyUntilItEndsAndClicksNothing()
    {
        cell.SetData(new Item(ItemId.Pearl, 1));
        cell.drag.dragable = true;
        // Counts afresh at each call. During the drag it finds the cell's own picture and the
        // copy, and after the release only the cell's.
        var pearls = () => rig.Shown<Image>().Count(image => image.Picture == cell.itemIcon.Picture);

        Screen.Current.Pointer.Down(Screen.Size / 2);
        Screen.Current.Pointer.Move(Screen.Size / 2 + Vector2.One);
        Assert.Equal(2, pearls());
        Screen.Current.Pointer.Up(Screen.Size / 2);
        Assert.Equal(1, pearls());
        // The pointer went down and up at the same spot, yet no window opened, so the drag
        // swallowed the click.
        Assert.Empty(UIMgr.Stack);
    }
}

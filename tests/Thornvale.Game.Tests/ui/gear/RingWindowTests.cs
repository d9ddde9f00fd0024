/*
 * Covers merging two rings and the places that RingCompoundUI keeps for them. Rings get in by way
 * of the picker or through SetRingData, and an active imgAdd marks a place that is empty.
 */
namespace Thornvale.Game.Tests;

public sealed class RingWindowTests : GearWindowTest
{
    [Fact]
    public void Two_rings_merge_into_one_that_the_picker_selects_and_the_hero_can_wear()
    {
        var bare = AttackInNextFight();
        for (var i = 0; i < 3; i++)
            Rig.GiveRing();
        HeroRingUI.ShowHeroRing(Starter);
        Rig.Click("合成");
        Assert.Empty(Captions());

        Rig.Click(OnTop<RingCompoundSlot>()[1].Descendants<ItemSlot>().Single());
        // Three rings are owned, but one is not on offer for the second place.
        Assert.Equal(2, Cells.Count);
        ClickLock();
        Rig.Click("放入");
        Refused(() => Rig.Click("合成"), "含有锁定的戒指");

        Rig.Click(OnTop<RingCompoundSlot>()[1].Descendants<ItemSlot>().Single());
        Rig.Click(Cells[1]);
        Rig.Click("放入");
        Rig.Click("合成");
        UIMgr.Close<RewardUI>();
        Assert.All(OnTop<ItemSlot>(), place => Assert.True(place.imgAdd.Active));

        ClickClose();
        // Three rings less the merged two plus the new one leave two.
        Assert.Equal(2, Cells.Count);
        Rig.Click("装备");
        // No cell was clicked before 装备, so the picker itself must have selected the newest ring,
        // whose id equals ringCount.
        Assert.Equal(Starter.id, Local.ring.ringDic[Local.ring.ringCount].hero);
        Assert.True(AttackInNextFight() > bare);
    }

    [Fact]
    public void Closing_the_compound_window_empties_its_places()
    {
        RingCompoundUI.SetRingData(1, Rig.GiveRing().id);
        ClickClose();

        RingCompoundUI.SetRingData(0, Rig.GiveRing().id);

        // Only the ring set after closing is in place; the earlier one in place 1 is gone.
        Assert.Equal([false, true], OnTop<ItemSlot>().Select(place => place.imgAdd.Active));
    }
}

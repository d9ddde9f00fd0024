/*
 * Covers the bag, the details of a piece, bulk dismantling and the targeted chest. Tests put gear
 * on the server side through Rig or Server, let Rig.Settle carry direct edits over to Local, then
 * click through the windows. The inherited helpers such as Cells, Captions and Reads look only at
 * the top window, so a reward window has to be closed before the list beneath it can be read.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class BagWindowTests : GearWindowTest
{
    [Fact]
    public void A_locked_piece_cannot_be_dismantled_and_a_dismantled_one_leaves_the_list()
    {
        Rig.GiveEquipment(Rarity.稀有);
        UIMgr.Show<EquipmentUI>();
        Rig.Click(Cells.Single());

        ClickLock();
        // Captions leaves out buttons that cannot be pressed, so the missing 分解 shows that the
        // lock disables it. The second click on the lock frees the piece again.
        Assert.Equal(["强化"], Captions());
        ClickLock();

        Changes(() => Rig.Click("分解"), Gain(EquipmentPiece, 60));
        Assert.False(UIMgr.IsActive<EquipmentInfoUI>());
        UIMgr.Close<RewardUI>();
        Assert.Empty(Cells);
    }

    [Fact]
    public void The_details_stay_on_their_piece_while_other_gear_drops()
    {
        var shown = Rig.GiveEquipment(Rarity.普通);
        EquipmentInfoUI.ShowEquipmentInfo(shown);

        var ring = Rig.GiveRing();
        var other = Rig.GiveEquipment(Rarity.远古, EquipmentType.脚部);
        // Rings and equipment are numbered separately, so both can bear the same id. That makes
        // this the case in which details that went by id alone could jump to the ring, or
        // dismantle it.
        Assert.Equal(shown.id, ring.id);
        Assert.True(Reads(shown.itemName));
        Rig.Click("分解");

        Assert.Equal([other.id], Local.equipment.equipmentDic.Keys);
        Assert.Single(Local.ring.ringDic);
    }

    [Fact]
    public void The_filters_narrow_the_list_but_not_the_count_and_find_a_suit_by_its_id()
    {
        Rig.GiveEquipment(Rarity.普通, EquipmentType.头部);
        var boots = Rig.GiveEquipment(Rarity.普通, EquipmentType.脚部);
        // Fixes which item the boots are, so that the suit filter has a known match.
        Server.equipment.equipmentDic[boots.id] = Server.equipment.equipmentDic[boots.id] with
        {
            itemId = (int)Shoe_10,
        };
        Rig.Settle();
        UIMgr.Show<EquipmentUI>();

        Choose(dropdown: 0, "旅人套装");
        Assert.Equal("items/Shoe_10", Cells.Single().itemIcon.Picture?.Name);

        // The two filters combine: the only piece of the suit is worn on the feet, so adding 头部
        // leaves nothing, while the count still reads both pieces.
        Choose(dropdown: 1, "头部");
        Assert.Empty(Cells);
        Assert.True(Reads("装备数量\n2/240"));
    }

    [Fact]
    public void A_full_bag_paints_only_the_cells_in_view_wherever_it_is_scrolled()
    {
        const int Screenful = 50;
        using var pixels = new Framebuffer(540, 960);
        Fill(Screenful);
        UIMgr.Show<EquipmentUI>();
        // One screenful sets the measure; filling the bag to its size must not raise the number of
        // pictures painted.
        var inView = PicturesPainted();

        Fill(Local.equipment.size - Screenful);
        var bag = OnTop<Scroll>().Single(scroll => scroll.CanScroll);
        Assert.Equal(inView, PicturesPainted());
        // A position far past the end has to come to rest where cells still show. The leeway of a
        // fifth allows for rows cut differently by the edges.
        bag.Position = float.MaxValue;
        Assert.True(bag.Position > 0);
        Assert.InRange(PicturesPainted(), inView * 0.8, inView * 1.2);

        void Fill(int count)
        {
            for (var i = 0; i < count; i++)
                Server.equipment.RewardTargetEquipment((int)Rarity.普通, 0, 0, PlayerEquipment.Any);
            Rig.Settle();
        }

        long PicturesPainted()
        {
            // The counter runs on from one paint to the next, so one paint's share is the
            // difference.
            var before = pixels.Canvas.Painted.Pictures;
            Screen.Current.PaintInto(pixels);
            return pixels.Canvas.Painted.Pictures - before;
        }
    }

    [Fact]
    public void The_item_tab_keeps_a_spent_item_and_skips_ids_that_are_no_plain_items()
    {
        Server.inventory.items.Clear();
        // Wood is present with an amount of zero, beside a piece of armour, a weapon and a number
        // that names no item. Single, used below, throws unless just one of the four gets a cell.
        foreach (var id in new[] { Cuirass_1, Wood, Weapon_1, (ItemId)77_777 })
            Server.inventory.items[id] = id == Wood ? 0 : 3;
        Rig.Settle();
        UIMgr.Show<EquipmentUI>();

        Rig.Click("物品");
        Rig.Click(Cells.Single());

        Assert.True(Reads("木材") && Reads("拥有:0"));
    }

    [Fact]
    public void Bulk_dismantling_takes_the_lower_rarities_too_and_asks_before_the_highest()
    {
        foreach (var rarity in Enum.GetValues<Rarity>())
            Rig.GiveEquipment(rarity);
        UIMgr.Show<EquipmentUI>();
        Rig.Click("批量分解");

        // One piece of each of six rarities. 传说及以下 takes five without asking and leaves the 远古
        // piece, which goes only after 确认.
        Assert.True(Reads("可分解 6 件"));
        Rig.Click("传说及以下");
        UIMgr.Close<RewardUI>();
        Assert.True(Reads("可分解 1 件") && !Reads("可分解 2 件"));
        Rig.Click("远古及以下");
        Rig.Click("取消");
        Assert.Equal((int)Rarity.远古, Local.equipment.equipmentDic.Values.Single().rarity);

        Rig.Click("远古及以下");
        Rig.Click("确认");
        Assert.Empty(Local.equipment.equipmentDic);
    }

    [Fact]
    public void The_ring_entrance_leads_to_the_ring_tab_and_its_dismantling()
    {
        Rig.GiveRing();
        UIMgr.Show<DisassembleEntranceUI>();
        Refused(() => Rig.Click("武器碎片"), "暂无多余的武器碎片");

        Rig.Click("戒指");
        // The tab draws a cell for each of its 60 places, not one per ring.
        Assert.Equal(60, Cells.Count);
        Rig.Click("批量分解");
        Rig.Click("黄金及以下");
        Rig.Click("确认");

        Assert.True(Rig.Shows("戒指数量\n0/60"));
    }

    [Fact]
    public void A_targeted_chest_gives_the_chosen_piece_and_offers_only_suits_that_chests_hold()
    {
        Rig.Give(Gain(Chest_5, 2), Gain(HonorCoin_2, 400));
        UIMgr.Show<TargetChestUI>((int)Rarity.远古);
        Assert.Equal(EquipmentCfg.AllEquipment.Count, OnTop<Dropdown>()[0].Options.Count);
        Refused(() => Rig.Click("开启"), "荣誉币不足");

        Choose(dropdown: 0, "晶岩套装");
        Choose(dropdown: 1, "头部");
        // Of the 400 coins 315 are paid, which leaves 85. That is too few for another, so the
        // price turns red below, while the one chest left still covers its price of 1.
        Changes(() => Rig.Click("开启"), Pay(Chest_5, 1), Pay(HonorCoin_2, 315));

        Assert.Equal((int)Helmet_3, Local.equipment.equipmentDic.Values.Single().itemId);
        UIMgr.Close<RewardUI>();
        // Taking the list's cells away leaves the slots that show the price.
        Assert.Equal(
            ["1", "<color=red>315</color>"],
            OnTop<ItemSlot>().Except(Cells).Select(cell => cell.textAmount.Text)
        );
    }
}

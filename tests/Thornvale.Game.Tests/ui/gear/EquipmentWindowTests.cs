/*
 * Covers wearing, swapping and upgrading equipment, and what open windows do when a piece changes
 * or vanishes under them. Effects on the hero are measured by AttackInNextFight, which starts and
 * loses a real fight, so they are checked in combat and not just in the labels.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class EquipmentWindowTests : GearWindowTest
{
    [Fact]
    public void Wearing_and_upgrading_a_piece_each_raise_the_attack_in_the_next_fight()
    {
        Server.equipment.equipmentDic[1] = new(
            1,
            (int)Glove_1,
            0,
            5,
            3,
            false,
            (int)AttributeType.攻击,
            [(int)AttributeType.防御],
            [1000]
        );
        var bare = AttackInNextFight();
        HeroEquipmentUI.ShowHeroEquipment(Starter, (int)EquipmentType.躯干);
        // No piece fits the body, so no button can be pressed until the hand slot is chosen.
        Assert.Empty(Captions());

        Rig.Click("手部");
        Rig.Click("装备");
        var dressed = AttackInNextFight();

        // The first click only opens the upgrade window and costs nothing; the second, inside it,
        // pays.
        Changes(() => Rig.Click("强化"));
        Changes(() => Rig.Click("强化"), Pay(EquipmentPiece, 90), Pay(GoldCoin, 180));
        Assert.True(Reads("强化等级 3 ⇒ 4\n攻击 31 ⇒ 42\n防御 60 ⇒ "));
        Rig.Click("确认");
        Assert.True(Reads("强化等级 4 ⇒ 5") && Reads("攻击42 ⇒ 54"));
        var upgraded = AttackInNextFight();

        ClickClose();
        Rig.Click("卸下");
        // The labels' 31 and 42 must turn up as exactly that much more attack, and taking the
        // piece off must bring back the bare value.
        Assert.Equal((bare + 31, bare + 42, bare), (dressed, upgraded, AttackInNextFight()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_upgrade_answered_after_its_window_closed_is_not_shown_for_the_next_piece(
        bool answeredFirst
    )
    {
        var (upgraded, next) = (Rig.GiveEquipment(Rarity.普通), Rig.GiveEquipment(Rarity.普通));
        EquipmentUpgradeUI.ShowEquipmentUpgrade(upgraded.id);
        Local.equipment.ClientUpgradeEquipment(upgraded.id);
        CloseWindows();

        // The answer arrives with Settle, so the two cases deliver it before and after the next
        // piece's window opens. Either way the message appears, but no result window joins the
        // stack.
        if (answeredFirst)
            Rig.Settle();
        EquipmentUpgradeUI.ShowEquipmentUpgrade(next.id);
        Rig.Settle();

        Assert.Contains("升级成功", Rig.Messages);
        Assert.IsType<EquipmentUpgradeUI>(Assert.Single(UIMgr.Stack));
    }

    [Fact]
    public void A_picker_keeps_its_order_and_selection_and_redraws_without_what_left_the_bag()
    {
        var pieces = new[] { Rarity.史诗, Rarity.稀有, Rarity.普通 }
            .Select(rarity => Rig.GiveEquipment(rarity))
            .ToList();
        HeroEquipmentUI.ShowHeroEquipment(Starter, (int)EquipmentType.躯干);
        Rig.Click("装备");
        Rig.Click(Cells[2]);
        Rig.Click("替换");
        // The piece now worn stays third; wearing it does not move it to the front.
        Assert.Equal([false, false, true], Cells.Select(cell => cell.imgHero.Active));

        Remove(pieces[0]);
        // The selection follows the piece, not the position: it moves from the third cell to the
        // second.
        Assert.Equal([false, true], Cells.Select(cell => cell.select.Active));
        Assert.Contains("卸下", Captions());

        Remove(pieces[2]);
        // With the worn and selected piece gone, the selection falls to the one left, which can be
        // put on.
        Assert.True(Cells.Single().select.Active);
        Assert.Contains("装备", Captions());

        Remove(pieces[1]);
        Assert.Empty(OnTop<EquipmentInfoSlot>());
        Assert.Empty(Captions());

        void Remove(Equipment piece) => Changes(() => Server.equipment.equipmentDic.Remove(piece.id));
    }

    [Fact]
    public void The_upgrade_window_closes_when_its_piece_is_dismantled()
    {
        EquipmentUpgradeUI.ShowEquipmentUpgrade(Rig.GiveEquipment(Rarity.普通).id);

        // The slot opens the piece's details, where 分解 is found.
        Rig.Click(OnTop<ItemSlot>()[0]);
        Rig.Click("分解");

        Assert.False(UIMgr.IsActive<EquipmentUpgradeUI>());
    }
}

/*
 * Covers raising weapons by levels and stars. Server data is set up first and settled into Local,
 * then the upgrade window is worked by clicks. 升星 is the caption of both a tab and a button:
 * Rig.Click opens the tab, ClickButton presses the button.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class WeaponWindowTests : GearWindowTest
{
    private const int Sword = (int)Weapon_1;

    [Fact]
    public void A_weapon_rises_by_levels_and_stars_and_stays_selected_in_the_picker()
    {
        Server.weapon.weaponDic[(int)Weapon_2] = WeaponData.NewWeaponData((int)Weapon_2) with { piece = 23 };
        Rig.Settle();
        HeroWeaponUI.ShowHeroWeapon(Starter);
        Rig.Click(Cells[1]);
        Rig.Click("强化");

        Rig.Click("升10级");
        Rig.Click("升1级");
        Assert.True(Reads("12 ⇒ 13"));
        Rig.Click("升星");
        Assert.True(Reads("23/10"));
        ClickButton("升星");
        Assert.True(Reads("13/10"));
        ClickButton("升星");
        // Two stars at 10 pieces each bring 23 down to 3, too few for a third, so the button can
        // no longer be pressed.
        Assert.DoesNotContain("升星", Captions());

        ClickClose();
        Rig.Click("替换");
        Assert.Equal(
            new WeaponData((int)Weapon_2, 2, 3, 12, Starter.id),
            Local.weapon.weaponDic[(int)Weapon_2]
        );
        // The weapon was picked as the second cell; once worn it stands first, and the selection
        // has moved with it.
        Assert.True(Cells[0].select.Active && Reads("逐风长弓"));
        Assert.Contains("卸下", Captions());
    }

    [Fact]
    public void The_attack_gained_by_levels_counts_in_the_next_fight()
    {
        var (before, bonusBefore) = (AttackInNextFight(), Bonus());
        WeaponUpgradeUI.ShowWeapontUpgrade(Sword);

        Rig.Click("升10级");

        Assert.True(Bonus() > bonusBefore);
        // The fight must gain exactly what the weapon's bonus gained, no more and no less.
        Assert.Equal(before + Bonus() - bonusBefore, AttackInNextFight());

        int Bonus() => new Weapon(Local.weapon.weaponDic[Sword]).GetWeaponBonus()[AttributeType.攻击];
    }

    [Fact]
    public void A_weapon_at_the_top_star_promises_no_further_one()
    {
        Server.weapon.weaponDic[Sword] = Server.weapon.weaponDic[Sword] with { star = 15, piece = 10 };
        Rig.Settle();
        WeaponUpgradeUI.ShowWeapontUpgrade(Sword);

        Rig.Click("升星");

        // A further star would need a second label with stars for the result.
        Assert.Single(OnTop<Label>(), label => label.Text.Contains('★'));
        Refused(() => ClickButton("升星"), "武器星级已达到上限");
    }
}

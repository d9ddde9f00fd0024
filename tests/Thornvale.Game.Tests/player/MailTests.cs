/*
 * Delivers mails on the server, then reads and claims them through the client. The tests check
 * that the rewards arrive once, that the same mail is not accepted again, and that a mail without
 * items counts as done as soon as it is read.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class MailTests : PlayerTest
{
    [Fact]
    public void A_mail_hands_out_its_items_heroes_and_weapons_once()
    {
        // HeroItem carries the hero's id as its amount: 3 adds hero 3, while 99 and item 19,999
        // leave nothing behind. The weapon arrives without pieces, so the gold alone changes a
        // count.
        var mail = Deliver(
            Gain(HeroItem, 3),
            Gain(HeroItem, 99),
            Gain(Weapon_2, 5),
            Gain((ItemId)19_999, 1),
            Gain(GoldCoin, 500)
        );
        Changes(() => Local.mail.CmdReadMail(mail.id));

        Changes(() => Local.mail.ClientGetReward(mail.id), Gain(GoldCoin, 500));

        Assert.Equal(CouponResult.Fail, Server.mail.AddMail(mail));
        Changes(() => Local.mail.CmdGetReward(mail.id));
        Assert.Equal([1, 3], Local.hero.heroDic.Keys.Order());
        Assert.Equal(0, Local.weapon.weaponDic[(int)Weapon_2].piece);
    }

    [Fact]
    public void A_mail_without_items_is_done_once_read()
    {
        var mail = Deliver();
        Assert.Single(Local.mail.ShowMailList(showGet: false));

        Changes(() => Local.mail.ClientReadMail(mail.id));

        Assert.Empty(Local.mail.ShowMailList(showGet: false));
        Assert.Single(Local.mail.ShowMailList(showGet: true));
    }

    private Mail Deliver(params RewardData[] items)
    {
        var mail = new Mail(7, get: false, "2026-01-01 00:00:00", "问候", "欢迎", items);
        Rig.Request(() => Server.mail.AddMail(mail));
        return mail;
    }
}

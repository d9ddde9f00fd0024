/*
 * Checks hatching, keeping and releasing pets. A draw puts its result in newPet, where it blocks
 * the next draw until ClientSelectNewPet moves it into petDic or ClientRemoveNewPet releases it.
 * Most tests write Server.pet directly to set the scene, act through the client's Pets, and read
 * the result from there. Calls to a Cmd method skip the client's own checks, so they show what the
 * server refuses by itself.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class PetTests : PlayerTest
{
    private const int Rabbit = (int)Pet_1;

    private PlayerPet Pets => Local.pet;

    [Fact]
    public void A_hatching_is_paid_for_waits_for_a_choice_and_counts_towards_the_next_level()
    {
        Rig.SetLevel(8);
        // The draw adds one experience, so 9 becomes 10, which is spent on reaching level 1 with 0
        // left. The hatched pet still has level 0, the level before the rise.
        Server.pet.petExp = 9;
        Refused(Pets.ClientDrawPet, "宠物蛋不足");
        Rig.Give(PetEgg, 2);
        Refused(Pets.ClientDrawPet, "金币不足");
        Changes(Pets.CmdDrawPet);
        Rig.Give(GoldCoin, 1000);

        Changes(Pets.ClientDrawPet, Pay(PetEgg, 1), Pay(GoldCoin, 80));
        Assert.Equal((1, 0, 0), (Pets.petLevel, Pets.petExp, Pets.newPet.petLevel));
        // An egg and 920 coins remain, so it is the waiting pet that stops this draw.
        Changes(Pets.CmdDrawPet);

        // The first of its kind cannot be released.
        Changes(Pets.ClientRemoveNewPet);
        Changes(Pets.ClientSelectNewPet);
        Assert.Equal((1, 0), (Pets.petDic.Count, Pets.newPet.petId));
    }

    [Fact]
    public void The_top_level_keeps_its_odds_and_rises_no_further()
    {
        Rig.SetLevel(10);
        Server.pet.petLevel = PlayerPet.MaxLevel;

        // The accepted counts centre on 4 and 40 percent of the draws, with some room for chance.
        // Experience still grows by one a draw at the top level, but buys nothing.
        var pets = Enumerable.Range(0, 10_000).Select(_ => new Pet(Server.pet.DrawPet())).ToList();

        Assert.InRange(pets.Count(pet => pet.heroRarity == HeroRarity.黄金), 330, 470);
        Assert.InRange(pets.Count(pet => pet.heroRarity == HeroRarity.白银), 3800, 4200);
        Assert.All(pets, pet => Assert.Equal(5, pet.GetBonus().Count(bonus => bonus.value > 0)));
        Assert.Equal((30, 10_000), (Server.pet.petLevel, Server.pet.petExp));
    }

    [Fact]
    public void Keeping_a_worse_pet_or_releasing_a_better_one_asks_first_and_a_swap_can_be_undone()
    {
        Server.pet.petDic[Rabbit] = Make(Rabbit, rarity: 1, value: 900) with { hero = 7 };
        Server.pet.newPet = Make(Rabbit, rarity: 0, value: 100);

        Changes(Pets.ClientSelectNewPet);
        Assert.Equal(900, Pets.petDic[Rabbit].attack);
        Changes(() => Rig.Click("确认"));
        Assert.Equal((100, 7), (Pets.petDic[Rabbit].attack, Pets.petDic[Rabbit].hero));
        Assert.Equal((900, 0), (Pets.newPet.attack, Pets.newPet.hero));

        // The better pet now waits, so releasing it asks and is cancelled. Selecting it swaps the
        // two back without a question, and the worse one can then go at once. The wearer, hero 7,
        // stays with whichever pet is kept.
        Changes(Pets.ClientRemoveNewPet);
        Changes(() => Rig.Click("取消"));
        Changes(Pets.ClientSelectNewPet);
        Changes(Pets.ClientRemoveNewPet);
        Assert.Equal((900, 7, 0), (Pets.petDic[Rabbit].attack, Pets.petDic[Rabbit].hero, Pets.newPet.petId));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 4)]
    public void The_automatic_run_releases_worse_pets_until_the_eggs_run_out(bool byScore, int eggsLeft)
    {
        foreach (var kind in PetCfg.AllPet)
            Server.pet.petDic[kind.id] = Make(kind.id, rarity: 0, value: 5000);
        Rig.Give(Gain(PetEgg, 5), Gain(GoldCoin, 1000));
        UIMgr.Show<PetUI>().autoToggleScore.Value = byScore;

        // Going by score, each hatching loses to the 5000s and is released, so all five eggs are
        // used. Otherwise the first pet stays waiting, which ends the run with four eggs left.
        Pets.ClientDrawPet();
        Rig.Step(1);

        Assert.Equal(eggsLeft, Local.inventory.GetAmount(PetEgg));
        Assert.Equal(byScore, Pets.newPet.petId == 0);
    }

    private static PetData Make(int kind, int rarity, int value) =>
        new(kind, hero: 0, rarity, petLevel: 0, value, value, value, [201, 411], [value, value]);
}

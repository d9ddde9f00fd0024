/*
 * Covers hatching, adopting and swapping pets, by hand and in the automatic run. Twenty eggs are
 * given before each test, and a hatched pet shows up as an EquipmentInfoUI on top of the stack.
 * OwnEveryKind sets the outcome of the automatic run through the stats of the pets already owned:
 * very high ones let it run on, low ones stop it.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class PetWindowTests : GearWindowTest
{
    private const string ByScore = "自动放生评分更低的同种宠物";

    public PetWindowTests() => Rig.Give(PetEgg, 20);

    private int Eggs => Local.inventory.GetAmount(PetEgg);

    [Fact]
    public void A_first_pet_is_shown_once_it_is_out_of_its_egg_and_can_then_follow_the_hero()
    {
        var bare = AttackInNextFight();
        HeroPetUI.ShowHeroPet(Starter);
        Rig.Click("孵化宠物");

        ClickHatch();
        // The result comes only after the egg has had its time, so the pet window is still on top
        // here.
        Assert.IsType<PetUI>(Top);
        AwaitResult();
        Assert.Equal(["领养"], Captions());
        Rig.Click("领养");

        ClickClose();
        Rig.Click("装备");
        Assert.True(AttackInNextFight() > bare);
    }

    [Fact]
    public void The_automatic_run_goes_on_unseen_until_the_eggs_run_out()
    {
        // No hatchling can outscore these pets, so the run releases them all until the eggs are
        // gone.
        OwnEveryKind(stat: 100_000);
        Rig.Click(ByScore);

        ClickHatch();
        Rig.StepUntil(() => Rig.Messages.Contains("宠物蛋不足"), limit: 10);
        Rig.Step(2);

        Assert.Equal((0, 0), (Eggs, Local.pet.newPet.petId));
        // Null rather than inactive: the result window was never even made.
        Assert.Null(UIMgr.GetUI<EquipmentInfoUI>());
        Assert.True(Reads("Lv1") && Reads("10/30") && Reads("黄铜：87.9%"));
    }

    [Fact]
    public void The_automatic_run_stops_at_a_better_pet_and_a_swap_shows_the_pair_the_other_way_round()
    {
        OwnEveryKind(stat: 100);
        Rig.Click(ByScore);

        ClickHatch();
        AwaitResult();
        var before = Scores();
        Rig.Click("替换");
        Assert.Equal([before[1], before[0]], Scores());
        Rig.Click("放生");

        Assert.IsType<PetUI>(Top);
        // One egg of the twenty was used, so the run did stop at the first better pet.
        Assert.Equal(19, Eggs);

        static List<string> Scores() =>
            [.. OnTop<Label>().Select(label => label.Text).Where(text => text.StartsWith("评分"))];
    }

    [Fact]
    public void A_pet_that_hatches_behind_a_closed_window_waits_for_the_next_press()
    {
        UIMgr.Show<PetUI>();
        ClickHatch();
        ClickClose();
        Rig.Step(2);
        Assert.Empty(UIMgr.Stack);

        UIMgr.Show<PetUI>();
        // Looking at the waiting pet must not use another egg.
        Changes(() => ClickButton("查看宠物"));
        Assert.Equal(["领养"], Captions());
    }

    private void OwnEveryKind(int stat)
    {
        // A hatchling is compared with the owned pet of its own kind, so all kinds need one.
        foreach (var kind in PetCfg.AllPet)
            Server.pet.petDic[kind.id] = new PetData(kind.id, 0, 0, 0, stat, stat, stat, [], []);
        Rig.Settle();
        UIMgr.Show<PetUI>();
    }

    private void ClickHatch() => ClickButton("孵化");

    private void AwaitResult() => Rig.StepUntil(() => Top is EquipmentInfoUI, limit: 2);
}

using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

/// <summary>A test of the gear windows, with a player who can afford what they offer.</summary>
public abstract class GearWindowTest : PlayerTest
{
    protected GearWindowTest()
    {
        Server.level.current = 30;
        Rig.Give(new[] { GoldCoin, EquipmentPiece, RingPiece, HeroExpGreen }.Select(id => Gain(id, 100_000)));
        CloseWindows();
    }

    protected Hero Starter => Local.hero.battleHero[0];

    protected static WindowUI Top => UIMgr.Stack[^1];

    /// <summary>The cells of the top window's list.</summary>
    protected static List<ItemSlot> Cells =>
        [.. OnTop<CellGrid<ItemSlot>>().SelectMany(grid => grid.Descendants<ItemSlot>())];

    protected static List<T> OnTop<T>()
        where T : Node => [.. Top.Descendants<T>().Where(node => node.IsLive)];

    protected static bool Reads(string text) =>
        OnTop<Label>().Exists(label => ColorTags.Strip(label.Text).Contains(text));

    protected static List<string> Captions() =>
        [
            .. OnTop<Button>()
                .Where(button => button is { Caption: not "", Interactable: true })
                .Select(button => button.Caption),
        ];

    protected static void CloseWindows()
    {
        while (UIMgr.Stack.Count > 0)
            Top.Close();
    }

    /// <summary>For a button whose caption a tab bears too.</summary>
    protected void ClickButton(string caption) =>
        Rig.Click(OnTop<Button>().Single(button => button.Caption == caption));

    protected void ClickLock() => Rig.Click(OnTop<Button>().Single(button => button.Name == "Lock"));

    protected void ClickClose() => Rig.Click(OnTop<UICloseButton>().Single());

    protected void Choose(int dropdown, string option)
    {
        Rig.Click(OnTop<Dropdown>()[dropdown]);
        Rig.Click(option);
    }

    /// <summary>What the starter hero attacks with in a fight begun now.</summary>
    protected long AttackInNextFight()
    {
        Local.ClientStartLevel(LevelType.普通模式, 0, 1);
        Rig.Settle();
        Assert.True(Local.isInCombat);
        var attack = Starter.combat.attack;
        Local.ClientLoss();
        Rig.Settle();
        return attack;
    }
}

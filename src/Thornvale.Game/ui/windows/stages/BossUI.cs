namespace Thornvale.Game;

/// <summary>Chooses the level at which to fight the current scene's lord.</summary>
[UI(UIType.Window)]
public sealed class BossUI() : ChallengePickerUI(LevelType.领主模式, "领主挑战", "Help_Boss")
{
    protected override int MaxLevel => player.currentSceneMaxBossLevel;

    protected override Monster Foe => Here.boss;
    protected override bool IsWithinReach => Books > 0;

    private static int Books => player.inventory.GetAmount(ItemId.ChallengeBook);

    public static void ChangeScene()
    {
        if (UIMgr.GetUI<BossUI>() is { } picker)
            picker.Choose(picker.MaxLevel);
    }

    /// <summary>Names the stage that unlocks a lord level.</summary>
    public static string LockedMessage(SceneInfo scene, int level) =>
        $"通关{scene.sceneName}难度{level * Const.bossLevelInterval}后开启";

    public override void Show(object?[] data)
    {
        // A visit to the scene before its lord was unlocked leaves level 0 chosen, which is no fight.
        if (selectLevel < 1)
            Choose(MaxLevel);
        base.Show(data);
    }

    public override void Refresh()
    {
        base.Refresh();
        textConsume.Text = MyUtils.TextNumberACompareB(Books, 1);
    }

    protected override Node Cost() =>
        new Row { new Label("消耗挑战书", Theme.Quiet), new Image("items/ChallengeBook", 36), textConsume };

    protected override string NextLevelMessage() => LockedMessage(Here, selectLevel + 1);
}

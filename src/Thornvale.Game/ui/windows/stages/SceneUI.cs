/*
 * Runs the main stage panel around one piece of state, selectLevel. Initialize sets it to the
 * scene's highest level, the stepper and ChangeScene alter it through Choose, and Refresh redraws
 * the level, buttons and monsters from it. FrameTick separately keeps the fight button in step
 * with the player's energy. During combat Show opens the battle panel instead, and Close closes
 * both.
 */
namespace Thornvale.Game;

/// <summary>The stage panel: choose a level of the current scene, see its monsters, and fight.</summary>
[UI(UIType.Main)]
public sealed class SceneUI : BaseUI
{
    private readonly Image imgScene = new Image().Square(44);
    private readonly Label textSceneName = new("", Theme.Title, Fit.Start);
    private readonly Stepper stepper = new("难度");
    private readonly Row slots = new(gap: 2);
    private readonly Button btnPlay = new("挑战", Theme.Primary.Large);
    private readonly Label textCost = new($"{Const.perLevelConsumeEnergy}", Theme.Outlined);
    private readonly Button btnMap = new("地图", Theme.Secondary);
    private readonly Button btnBoss = new("领主", Theme.Danger);
    private readonly IconButton btnCurse = new("buffs/Curse", 36);

    /// <summary>
    /// The chosen difficulty, which Choose keeps between 1 and the current scene's highest level.
    /// </summary>
    public int selectLevel { get; set; }

    private SceneInfo Here => SceneCfg.AllScene[player.currentScene];

    /// <summary>
    /// The difficulty plus the scene's own offset: difficulty 3 in a scene that adds 20 gives level
    /// 23. The curse check uses this sum, not the bare difficulty.
    /// </summary>
    private int MonsterLevel => selectLevel + Here.addMonsterLevel;

    /// <summary>
    /// Does nothing if the panel does not exist. Otherwise it selects the current scene's highest
    /// level, since the old choice belonged to another scene's range.
    /// </summary>
    public static void ChangeScene() =>
        UIMgr.GetUI<SceneUI>()?.Choose(Player.localPlayer.currentSceneMaxLevel);

    /// <summary>During a fight the battle panel stands in for this one.</summary>
    public override void Show(object?[] data)
    {
        if (player.isInCombat)
            UIMgr.Show<CombatHeroUI>();
        else
            base.Show(data);
    }

    public override void Close(bool destroy = false)
    {
        base.Close(destroy);
        // Show may have opened the battle panel in place of this one, so closing only this one
        // could leave it on screen.
        UIMgr.Close<CombatHeroUI>();
    }

    public override void Refresh()
    {
        (imgScene.Picture, textSceneName.Text) = (Here.sceneIcon, Here.sceneName);
        stepper.SetData(selectLevel, player.currentSceneMaxLevel);
        btnCurse.Active = MonsterLevel > Const.curseLevel;
        // The spent style does not disable the button: a press still reaches OpenBossPicker, which
        // says what unlocks the lord.
        btnBoss.Style = player.currentSceneMaxBossLevel > 0 ? Theme.Danger : Theme.Spent;

        // Distinct gives each kind one slot, however often the selection repeats it.
        List<Monster> kinds = [.. MonsterPool.SelectMonster(player.currentScene, MonsterLevel).Distinct()];
        // The slots must match the kinds in number before they are paired, because Zip stops at
        // the shorter sequence and would leave the rest unfilled.
        BalancePrefabs(() => new MonsterSlot(), kinds.Count, slots);
        foreach (var (cell, monster) in slots.Children.Cast<MonsterSlot>().Zip(kinds))
            cell.SetData(monster, MonsterLevel);
    }

    protected override Node Template()
    {
        btnPlay.Add(new Row(gap: 0) { new Image("items/Energy", 26), textCost }.At(Anchor.Right));
        return new TabPanel
        {
            new Row
            {
                new Row(gap: 6) { imgScene, textSceneName.Grow() }.Grow(),
                stepper,
                new Row(justify: Fit.End) { new AutoPlayToggle() }.Grow(),
            },
            new Node
            {
                slots,
                new UIHelpButton("Help_Stages").At(Anchor.TopLeft),
                btnCurse.At(Anchor.TopRight),
            }
                .On(Theme.Card)
                .Padded(4)
                .Grow(),
            new Row(gap: 14) { btnMap, btnPlay.Grow(), btnBoss },
        };
    }

    protected internal override void Initialize()
    {
        // Assigned directly, because Choose would also run Refresh.
        selectLevel = player.currentSceneMaxLevel;
        player.autoPlay = false;
        btnPlay.SetListener(() =>
            player.ClientStartLevel(LevelType.普通模式, player.currentScene, selectLevel)
        );
        // Neither arrow checks a limit, because Choose clamps: a step down from 1 stays at 1, and
        // a step up from the highest level stays there.
        stepper.btnLeft.SetListener(() => Choose(selectLevel - 1));
        stepper.btnRight.SetListener(() => Choose(selectLevel + 1));
        btnMap.SetListener(() => UIMgr.Show<MapUI>());
        btnBoss.SetListener(OpenBossPicker);
        btnCurse.SetListener(() => UIMgr.Show<CurseAttrUI>(MonsterLevel));
    }

    /// <summary>Auto-play stops for want of energy while nobody watches, so the button keeps showing why.</summary>
    protected override void FrameTick()
    {
        // Checked each tick, because energy can change without a call to Refresh.
        var canPay = player.energy >= Const.perLevelConsumeEnergy;
        btnPlay.Style = Theme.MainAction(canPay);
        textCost.Tint = canPay ? Color.White : Theme.Bad;
    }

    private void Choose(int level)
    {
        // With a highest level of 8, 9 becomes 8 and 0 becomes 1. Math.Clamp throws if its upper
        // bound is below its lower one, so the scene's highest level must be at least 1.
        selectLevel = Math.Clamp(level, 1, player.currentSceneMaxLevel);
        Refresh();
    }

    /// <summary>
    /// Opens the picker only if the scene has a lord level to fight. Otherwise the message names
    /// the stage for lord level 1, which is Const.bossLevelInterval.
    /// </summary>
    private void OpenBossPicker()
    {
        if (player.currentSceneMaxBossLevel > 0)
            UIMgr.Show<BossUI>();
        else
            PopupMessagePool.ShowMessage(BossUI.LockedMessage(Here, level: 1), MessageType.normal);
    }
}

namespace Thornvale.Game;

/// <summary>Chooses the level of a mode that is fought against one kind of monster, and starts the fight.</summary>
public abstract class ChallengePickerUI(LevelType mode, string title, string help) : WindowUI
{
    private readonly MonsterSlot monsterSlot = new(MonsterSlot.BossSize);
    private readonly Stepper stepper = new("难度");
    private readonly Button btnPlay = new("挑战", Theme.Primary.Large);

    public int selectLevel { get; private set; }

    protected Label textConsume { get; } = new("", Theme.Strong);

    protected SceneInfo Here => SceneCfg.AllScene[player.currentScene];

    protected abstract int MaxLevel { get; }

    protected abstract Monster Foe { get; }

    /// <summary>Only greys the button: a press still asks, and is told why not.</summary>
    protected abstract bool IsWithinReach { get; }

    public override void Refresh()
    {
        stepper.SetData(selectLevel, MaxLevel);
        btnPlay.Style = Theme.MainAction(IsWithinReach);
        monsterSlot.SetData(Foe, (int)Player.MonsterLevel(mode, Here, selectLevel));
    }

    /// <summary>The line that says what a fight takes, around <see cref="textConsume"/>.</summary>
    protected abstract Node Cost();

    /// <summary>Says what unlocks the level after the chosen one.</summary>
    protected abstract string NextLevelMessage();

    protected sealed override Node Template() =>
        new Dialog(title, Dialog.Narrow, help)
        {
            new Showcase(monsterSlot, height: 276),
            stepper,
            Cost(),
            btnPlay.At(Anchor.Center),
        };

    protected internal override void Initialize()
    {
        selectLevel = MaxLevel;
        stepper.btnLeft.SetListener(() => Choose(Math.Max(selectLevel - 1, 1)));
        stepper.btnRight.SetListener(StepUp);
        btnPlay.SetListener(() =>
        {
            player.ClientStartLevel(mode, player.currentScene, selectLevel);
            Close();
        });
    }

    protected void Choose(int level)
    {
        selectLevel = level;
        Refresh();
    }

    private void StepUp()
    {
        if (selectLevel < MaxLevel)
            Choose(selectLevel + 1);
        else
            PopupMessagePool.ShowMessage(NextLevelMessage(), MessageType.normal);
    }
}

using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>How the scripted player touches the game: one request at a time, each taking as long as a tap does.</summary>
internal sealed class Hands(GameRig rig)
{
    /// <summary>Longer than any cool-down of the client's.</summary>
    private const double TapSeconds = 1.25;

    /// <summary>The client's player, which is a new object after every login.</summary>
    public Player Me => rig.Local;

    public int Level => Me.level.current;

    /// <summary>Makes a request, says yes if the game asks, and closes what pops up.</summary>
    public void Tap(Action request)
    {
        request();
        if (UIMgr.IsActive<ConfirmWindowUI>())
        {
            rig.Step(TapSeconds, TapSeconds);
            rig.Click("确认");
        }
        rig.Settle();
        CloseWindows();
        rig.Step(TapSeconds, TapSeconds);
    }

    public void TapIf(bool wanted, Action request)
    {
        if (wanted)
            Tap(request);
    }

    /// <exception cref="InvalidOperationException">The game keeps refusing what the player thinks it may do.</exception>
    public void TapWhile(Func<bool> wanted, Action request)
    {
        for (var taps = 0; wanted(); taps++)
        {
            if (taps == Batch.MaxSize)
                throw new InvalidOperationException($"Tapping in vain: {rig.Messages.LastOrDefault()}");
            Tap(request);
        }
    }

    /// <summary>Whether the main screen's entrance to a window is unlocked. The requests themselves do not ask.</summary>
    public bool CanEnter<T>()
        where T : BaseUI => Level >= Entrances.Of<T>().level;

    public int Count(ItemId item) => Me.inventory.GetAmount(item);

    public bool CanPay(params IReadOnlyList<RewardData>? price) => Me.inventory.IsEnough(price);

    /// <summary>Whether the price can be paid so many times over, and so will not be missed.</summary>
    public bool CanSpare(RewardData? price, int times) =>
        price is { } line && Me.inventory.IsEnough(line.itemId, (long)line.amount * times);

    /// <summary>Plays a fight to its end.</summary>
    /// <returns>Whether it was won.</returns>
    public bool Fight(LevelType mode, int scene, int level)
    {
        // The world moves in fixed steps, so long frames play the same fight as short ones.
        const double Frame = 0.5;
        TapIf(Me.currentScene != scene, () => Me.ClientChangeScene(scene));
        rig.Messages.Clear();
        Me.ClientStartLevel(mode, scene, level);
        if (!Me.isInCombat)
            throw new InvalidOperationException($"The fight did not start: {rig.Messages.LastOrDefault()}");

        rig.StepUntil(() => !Me.isInCombat, frame: Frame);
        Tap(CloseWindows);
        return !rig.Messages.Contains("失败");
    }

    private static void CloseWindows()
    {
        while (UIMgr.Stack is [.., var top])
            top.Close();
    }
}

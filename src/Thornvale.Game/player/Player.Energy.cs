namespace Thornvale.Game;

// Buying energy. Bought energy may stand above the level up to which it regenerates.
public sealed partial class Player
{
    /// <summary>One energy item for each point.</summary>
    public const int EnergyFromItems = 0;

    /// <summary><see cref="DiamondsPerEnergy"/> for each point, up to <see cref="dailyMaxEnergy"/> a day.</summary>
    public const int EnergyFromDiamonds = 1;

    public const int DiamondsPerEnergy = 2;
    public const int maxEnergy = Const.maxEnergy;
    public const int dailyMaxEnergy = 480;

    private const double EnergyCoolDownSeconds = 1;

    /// <summary>Energy comes back on the clock's six-minute marks.</summary>
    public static int SecondsToNextEnergy => SecondsToMarkAfter(Clock.Present);

    /// <summary>The six-minute marks of the local clock after one instant, up to and with the other.</summary>
    public static long MarksBetween(DateTimeOffset from, DateTimeOffset to)
    {
        // The zone's offsets differ by whole marks, so one of them places every mark.
        var offset = Clock.Zone.GetUtcOffset(to).Ticks;
        return Mark(to) - Mark(from);

        long Mark(DateTimeOffset instant) =>
            (instant.UtcTicks + offset) / (Const.timePerEnergy * TimeSpan.TicksPerSecond);
    }

    /// <summary>Whole seconds from an instant to the next six-minute mark of the local clock: six minutes from a mark.</summary>
    public static int SecondsToMarkAfter(DateTimeOffset instant) =>
        Const.timePerEnergy - (int)Clock.Local(instant).TimeOfDay.TotalSeconds % Const.timePerEnergy;

    /// <summary>Below this much energy, a won fight refills a level's worth from energy items.</summary>
    public int autoEnergy { get; set; }

    /// <summary>Adds the energy that time has brought, up to <see cref="maxEnergy"/>.</summary>
    /// <param name="points">Less than none, for a stored mark that lies ahead of the present, brings none.</param>
    public void RegainEnergy(long points)
    {
        if (energy < maxEnergy)
            energy = (int)Math.Clamp(energy + Math.Max(0, points), 0, maxEnergy);
    }

    /// <returns>Nothing when that much energy cannot be had that way.</returns>
    private RewardData? EnergyPrice(int select, int amount)
    {
        if (amount <= 0 || !Fits((long)energy + amount))
            return null;
        return select switch
        {
            EnergyFromItems => new(ItemId.Energy, amount),
            EnergyFromDiamonds when amount <= dailyMaxEnergy - dailyEnergy => new(
                ItemId.Diamond,
                DiamondsPerEnergy * amount
            ),
            _ => null,
        };
    }

    [Command]
    public partial void CommandAddEnergy(int select, int amount);

    private void OnCommandAddEnergy(int select, int amount)
    {
        if (EnergyPrice(select, amount) is not { } price || !inventory.Remove(price))
            return;
        energy += amount;
        if (select == EnergyFromDiamonds)
            dailyEnergy += amount;
    }

    public void ClientAddEnergy(int select, int amount)
    {
        if (!RequireClient() || amount <= 0 || !TryRiskyAction(EnergyCoolDownSeconds))
            return;
        if (EnergyPrice(select, amount) is { } price && inventory.IsEnough(price))
            CommandAddEnergy(select, amount);
    }

    private void RefreshEnergy(int oldValue, int newValue)
    {
        UIMgr.GetUI<MainUI>()?.RefreshEnergy();
        UIMgr.GetUI<AddEnergyUI>()?.RefreshCallBack();
    }
}

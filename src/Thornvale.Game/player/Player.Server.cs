namespace Thornvale.Game;

public sealed partial class Player
{
    /// <summary>The scenes that progress is kept for, whatever the table holds.</summary>
    public const int SceneSlots = 10;

    /// <summary>The server's players by UID.</summary>
    public static Dictionary<int, Player> onlinePlayers { get; } = [];

    public string TapOpenid { get; set; } = "";

    /// <summary>The latest load: the day that a player's day is counted from.</summary>
    public DateTimeOffset lastLoad { get; set; }

    /// <summary>The start of the idle period; set through <see cref="PlayerBuilding.StartIdlePeriod"/>.</summary>
    public DateTimeOffset lastReward { get; set; }

    /// <summary>The energy mark that time is counted on from.</summary>
    public DateTimeOffset lastEnergy { get; set; }

    /// <summary>Seconds played before the present visit.</summary>
    public int playTime { get; set; }

    /// <summary>When the present visit began.</summary>
    public DateTimeOffset PlayStarted { get; set; }

    /// <summary>When the player left, or the server stopped; a save that has to wait does not count the wait.</summary>
    public DateTimeOffset? PlayEnded { get; private set; }

    /// <summary>Whole seconds of the present visit.</summary>
    public int SecondsPlayed => (int)((PlayEnded ?? Clock.Present) - PlayStarted).TotalSeconds;

    public void EndPlay() => PlayEnded ??= Clock.Present;

    /// <summary>Fills an empty object with what a new account starts with.</summary>
    public void InitNewPlayer(int uid)
    {
        UID = uid;
        hero.InitHero();
        weapon.InitWeapon();
        lastLoad = lastEnergy = PlayStarted = Clock.Present;
        energy = maxEnergy;
        level.current = 1;
        loginDays = 1;
        while (sceneLevel.Count < SceneSlots)
            sceneLevel.Add(0);

        formation.InitFormation();
        dispatch.InitDispatch();
        building.InitBuilding();
        building.StartIdlePeriod(lastLoad);
        gem.InitGem();
    }

    /// <summary>The daily reset: once for a load on a later date, however many days have passed.</summary>
    public void StartNewDay()
    {
        loginDays++;
        dailyEnergy = 0;
        trainingDummyData = trainingDummyData with { dailyCount = 0 };
        quest.RefreshDailyQuest();
        building.RefreshBuilding();
        purchase.RefreshPurchase();
        shop.RefreshShop();
        gem.RefreshGem();
    }

    /// <summary>Hands out rewards that may name a hero, by its id as the amount, or a weapon, besides items.</summary>
    public void Grant(IEnumerable<RewardData> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.itemId == ItemId.HeroItem)
            {
                if (HeroCfg.heroDic.ContainsKey(reward.amount))
                    hero.AddHero(reward.amount);
            }
            else if (ScriptableSlot.All.GetValueOrDefault(reward.id) is ScriptableWeapon)
                weapon.AddWeapon(reward.id);
            else
                inventory.Add(reward);
        }
    }

    protected override void OnServerSpawn()
    {
        onlinePlayers[UID] = this;
        TargetVersionEquals(Application.Version);
    }

    protected override void OnServerDespawn()
    {
        // A newer object of the same account may have taken the entry.
        if (onlinePlayers.GetValueOrDefault(UID) == this)
            onlinePlayers.Remove(UID);
    }
}

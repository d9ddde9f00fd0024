namespace Thornvale.Game;

// The lineup belongs to the client: it is saved on the device, and its heroes stand on the battlefield.
public sealed partial class PlayerHero
{
    private const string LineupSetting = "battleHeroData";
    private const int LevelsPerSlot = 5;

    private readonly Hero?[] slots = new Hero?[Const.maxBattleHero];

    /// <summary>The hero in each lineup slot, null for an empty one.</summary>
    public IReadOnlyList<Hero?> battleHeroList => slots;

    public List<Hero> battleHero => [.. slots.OfType<Hero>()];

    /// <summary>The hero id of each slot, 0 for an empty one.</summary>
    public List<int> battleHeroId => [.. slots.Select(hero => hero?.id ?? 0)];

    /// <summary>The size up to which a player of this level may fill the lineup.</summary>
    public static int maxHero(int level) => Math.Min(level / LevelsPerSlot + 1, Const.maxBattleHero);

    /// <summary>The player level from which a lineup fills this slot, counted from 0.</summary>
    public static int LevelOfSlot(int slot) => slot * LevelsPerSlot;

    public void LoadHero() => CreatHero(SavedIds.Read(LineupSetting) ?? [StarterHero]);

    /// <summary>
    /// Builds the lineup from the ids of its slots. The device may have been played by another account,
    /// so a hero that is unknown, not owned or named twice leaves its slot empty.
    /// </summary>
    public void CreatHero(IReadOnlyList<int> battleHeroData)
    {
        DestroyAllHero();
        foreach (var (slot, heroId) in battleHeroData.Take(slots.Length).Index())
        {
            if (CanJoin(heroId))
                Place(heroId, slot);
        }

        if (battleHero.Count == 0)
            CreatHero(StarterHero);
    }

    /// <summary>Puts one hero into the first empty slot.</summary>
    public bool CreatHero(int heroId)
    {
        var slot = Array.IndexOf(slots, null);
        if (slot < 0)
            return Refuse("阵容已满");
        if (!CanJoin(heroId))
            return false;

        Place(heroId, slot);
        SaveBattleHero();
        return true;
    }

    public void DestroyHero(int index)
    {
        if (battleHero.Count <= 1)
            Refuse("队伍至少保留一名角色");
        else if (slots.ElementAtOrDefault(index) is not null)
        {
            Vacate(index);
            SaveBattleHero();
        }
    }

    public void DestroyAllHero()
    {
        for (var slot = 0; slot < slots.Length; slot++)
            Vacate(slot);
    }

    public void SaveBattleHero() =>
        player.clientToServer.battleHeroData = SavedIds.Write(LineupSetting, battleHeroId);

    /// <summary>Takes a hero out of the lineup, or puts it in when it is not there.</summary>
    public void BattleOrUnBattle(int select)
    {
        if (player.isInCombat)
        {
            Refuse("战斗中无法上阵或下阵英雄");
            return;
        }

        var slot = SlotOf(select);
        if (slot >= 0)
            DestroyHero(slot);
        else if (CheckRoom())
            CreatHero(select);
        UIMgr.GetUI<HeroUI>()?.RefreshCallBack();
    }

    private bool CheckRoom()
    {
        var allowed = maxHero(playerLevel);
        if (battleHero.Count < allowed)
            return true;
        return Refuse(
            allowed < slots.Length ? $"{LevelOfSlot(allowed)}级后可上阵{allowed + 1}个英雄" : "队伍已满"
        );
    }

    private int SlotOf(int heroId) => Array.FindIndex(slots, hero => hero?.id == heroId);

    private bool CanJoin(int heroId) =>
        HeroCfg.heroDic.ContainsKey(heroId) && heroDic.ContainsKey(heroId) && SlotOf(heroId) < 0;

    private void Place(int heroId, int slot)
    {
        var hero = Battlefield.I.Add(
            new Hero(HeroCfg.heroDic[heroId].definition) { index = slot, Position = Mgr.I.heroPosition[slot] }
        );
        hero.Refresh();
        slots[slot] = hero;
    }

    private void Vacate(int slot)
    {
        slots[slot]?.Destroy();
        slots[slot] = null;
    }
}

namespace Thornvale.Game;

/// <summary>The player's heroes and lineup.</summary>
public sealed partial class PlayerHero : PlayerComponent
{
    public const int StarterHero = 1;

    public SyncedDictionary<int, HeroData> heroDic { get; } = new();

    [Synced]
    public partial int cardAll { get; set; }

    public List<Hero> battleHero => [];

    public List<Hero> aliveHero => [];

    public bool allDeath => false;

    public bool AddHero(int id)
    {
        if (heroDic.ContainsKey(id))
            return false;
        heroDic[id] = HeroData.NewHeroData();
        return true;
    }

    public void LoadHero() { }

    public void Revive() { }

    public void StartLevel() { }
}

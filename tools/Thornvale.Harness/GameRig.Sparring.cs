using Thornvale.Game;

namespace Thornvale.Harness;

// Fights played for their results: to test the cast, and to balance it.
public sealed partial class GameRig
{
    private const double SparringFrame = 1.0 / 30;

    /// <summary>A <see cref="Regular"/> player with these heroes in the lineup.</summary>
    public static GameRig AtLevel(int level, IReadOnlyList<int> lineup, int seed = 1)
    {
        var rig = NewPlayer(seed);
        rig.BecomeRegular(level, lineup);
        return rig;
    }

    /// <summary>Makes the new player a <see cref="Regular"/> with these heroes in the lineup.</summary>
    public void BecomeRegular(int level, IReadOnlyList<int> lineup)
    {
        Regular.Fill(Server, level, lineup);
        Reconnect();
        Local.hero.CreatHero(lineup);
        Settle();
    }

    /// <summary>Starts a fight with its price paid and its level unlocked.</summary>
    /// <param name="level">As the mode's window counts it.</param>
    public void StartSparring(int scene, int level, LevelType mode = LevelType.普通模式)
    {
        var row = SceneCfg.AllScene[scene];
        Server.energy = Const.maxEnergy;
        Server.gem.dailyBattle = 0;
        Server.level.current = Math.Max(Server.level.current, row.unlockLevel);
        var monsterLevel = (int)Player.MonsterLevel(mode, row, level);
        Server.sceneLevel[scene] = Math.Max(Server.ClearedLevel(scene), monsterLevel - row.addMonsterLevel);
        Give(ItemId.ChallengeBook, 1);
        Local.ClientChangeScene(scene);
        Step();
        Local.ClientStartLevel(mode, scene, level);
        if (!Local.isInCombat)
            throw new InvalidOperationException($"The fight did not start: {Messages.LastOrDefault()}");
    }

    /// <summary>Plays a fight to its end.</summary>
    public FightResult Spar(int scene, int level, LevelType mode = LevelType.普通模式)
    {
        StartSparring(scene, level, mode);
        var heroes = Local.hero.battleHero;
        var (began, told, fallen, lowest) = (Time.Now, Messages.Count, 0, 1.0);
        Dictionary<int, long> damage = [];

        // The end revives the lineup, so its state is read before every frame.
        while (Local.isInCombat)
        {
            fallen = heroes.Count(hero => hero.isDeath);
            double health = heroes.Sum(hero => hero.combat.currentHealth);
            lowest = Math.Min(lowest, health / heroes.Sum(hero => hero.combat.maxHealth));
            heroes.ForEach(hero => damage[hero.id] = hero.damageDealt);
            Step(SparringFrame, SparringFrame);
        }

        var won = !Messages.Skip(told).Contains("失败");
        var timedOut = !won && Time.Now >= Local.combatEndTime;
        var result = new FightResult(won, timedOut, Time.Now - began, fallen, lowest, damage);
        Settle();
        return won || timedOut ? result : result with { Fallen = heroes.Count, LowestHealth = 0 };
    }
}

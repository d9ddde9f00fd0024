namespace Thornvale.Game;

// Which monsters a level sends, and when.
public sealed partial class MonsterPool
{
    public const int KindsPerScene = 4;

    private const int BaseLevelAmount = 3;
    private const double SpawnInterval = 0.1;

    /// <summary>Every sixth spawn is an elite, which stands for two monsters of the level amount.</summary>
    private const int SpawnsPerElite = 6;

    /// <summary>A boss stands for so many monsters of the level amount.</summary>
    private const int BossAmount = 7;

    private const int LevelsPerKindCycle = 256;

    private static readonly Vector2 dummySpot = new(0, 12);

    private Job? wave;

    /// <summary>The template of the training dummy.</summary>
    public static Monster Dummy => GameContent.Named<MonsterDefinition>()["Dummy"].Template;

    /// <summary>The template of the gem realm's monster.</summary>
    public static Monster Gem => GameContent.Named<MonsterDefinition>()["Gem"].Template;

    /// <summary>The size of a monster level, which sets its wave, its time limit and its rewards.</summary>
    public static int GetLevelAmount(int level) => MyUtils.GetMathAmount2(level) + BaseLevelAmount;

    /// <summary>The kinds of a normal level: the base-4 digits of its number in the scene, lowest first.</summary>
    public static List<Monster> SelectMonster(int scene, int level)
    {
        var row = SceneCfg.AllScene[scene];
        var digits = (level - row.addMonsterLevel - 1) & (LevelsPerKindCycle - 1);
        List<Monster> kinds = [];
        do
        {
            kinds.Add(row.monsters[digits % KindsPerScene]);
            digits /= KindsPerScene;
        } while (digits > 0);
        return kinds;
    }

    public void StartSummon(LevelType levelType, int scene, int level)
    {
        wave?.Cancel();
        wave = Run(SummonMonster(levelType, scene, level), Pace.Fixed);
    }

    private IEnumerable<Wait> SummonMonster(LevelType levelType, int scene, int level)
    {
        summonAmount = 0;
        var amount = GetLevelAmount(level);
        return levelType switch
        {
            LevelType.普通模式 => SummonTroop(SelectMonster(scene, level), amount, boss: null),
            LevelType.领主模式 => SummonLord(SceneCfg.AllScene[scene], amount),
            LevelType.打桩模式 => SummonDummy(),
            LevelType.宝石秘境 => SummonGems(amount - Const.gemBattleMonster),
            _ => [],
        };
    }

    private IEnumerable<Wait> SummonLord(SceneInfo row, int amount) =>
        SummonTroop(row.monsters, Math.Max(0, amount - BossAmount), row.boss);

    private IEnumerable<Wait> SummonTroop(IReadOnlyList<Monster> kinds, int amount, Monster? boss)
    {
        remainingAmount = amount - amount / (SpawnsPerElite + 1) + (boss is null ? 0 : 1);
        for (var left = amount; left > 0; left--)
        {
            var isElite = (summonAmount + 1) % SpawnsPerElite == 0 && --left > 0;
            Spawn(kinds[summonAmount % kinds.Count].definition, isElite);
            yield return Wait.Seconds(SpawnInterval);
        }
        if (boss is not null)
            Spawn(boss.definition);
    }

    private IEnumerable<Wait> SummonDummy()
    {
        remainingAmount = 1;
        Spawn(Dummy.definition).Position = dummySpot;
        yield break;
    }

    private IEnumerable<Wait> SummonGems(int amount)
    {
        remainingAmount = amount;
        for (var i = 0; i < amount; i++)
        {
            Spawn(Gem.definition, isElite: true);
            yield return Wait.Seconds(SpawnInterval);
        }
    }
}

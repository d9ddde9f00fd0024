/*
 * Runs the monster pool without a display and checks what it spawns. One test starts a summon,
 * steps the simulated time and reads the field through the shared MonsterPool.I; the other calls
 * SelectMonster directly and needs no running wave.
 */
namespace Thornvale.Game.Tests;

public sealed class WaveTests : ArenaTest
{
    private static IReadOnlyList<Monster> Field => MonsterPool.I.currentMonster;

    // m is a monster, E an elite, B a boss. The levels have the amounts 6, 7, 13, 14; 7, 10; 5.
    [Theory]
    [InlineData(LevelType.普通模式, 4, "mmmmmm")]
    [InlineData(LevelType.普通模式, 7, "mmmmmE")]
    [InlineData(LevelType.普通模式, 46, "mmmmmEmmmmmm")]
    [InlineData(LevelType.普通模式, 56, "mmmmmEmmmmmE")]
    [InlineData(LevelType.领主模式, 10, "B")]
    [InlineData(LevelType.领主模式, 22, "mmmB")]
    [InlineData(LevelType.宝石秘境, 2, "EE")]
    [InlineData(LevelType.打桩模式, 99, "m")]
    public void A_wave_spawns_what_it_counts_a_tenth_of_a_second_apart(LevelType mode, int level, string wave)
    {
        MonsterPool.I.StartSummon(mode, scene: 0, level);
        // The first monster stands at once while remainingAmount already holds the whole wave. At
        // 0.25 s those due at 0, 0.1 and 0.2 s are out, hence the cap of 3; by 1.75 s even twelve
        // are.
        Assert.Equal((1, wave.Length), (Field.Count, MonsterPool.I.remainingAmount));
        Rig.Step(0.25);
        Assert.Equal(Math.Min(3, wave.Length), Field.Count);
        Rig.Step(1.5);
        Assert.Equal(wave, string.Concat(Field.Select(Rank)));

        static char Rank(Monster monster) =>
            monster.eliteBonus switch
            {
                { isBoss: true } => 'B',
                { isElite: true } => 'E',
                _ => 'm',
            };
    }

    /// <summary>
    /// The rows fit level - 1 in base 4, lowest digit first: 5 gives 4 = 0 + 1·4, so kinds 0, 1.
    /// 257 gives 256, which starts over at 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 1 })]
    [InlineData(5, new[] { 0, 1 })]
    [InlineData(256, new[] { 3, 3, 3, 3 })]
    [InlineData(257, new[] { 0 })]
    public void A_levels_number_spells_its_kinds(int level, int[] kinds)
    {
        var scene = SceneCfg.AllScene[1];
        Assert.Equal(
            kinds.Select(kind => scene.monsters[kind]),
            MonsterPool.SelectMonster(1, scene.addMonsterLevel + level)
        );
    }
}

/*
 * Walks the loaded content from its tables, slots and special monsters and tests whatever that
 * walk finds. Reachable collects the assets through PartsOf, and KindsOf lists the concrete
 * classes that ought to occur among them. Tooltips picks from the same assets the texts of skills
 * and buffs. Only the effect test needs a running fight.
 */
using System.Collections;
using System.Reflection;

namespace Thornvale.Game.Tests;

/// <summary>The shipped heroes, monsters and gear: that they are whole, and that their texts can be read.</summary>
public sealed class CastTests
{
    /// <summary>
    /// Exact runtime types are compared, so a concrete class that occurs only through its
    /// subclasses counts as unused.
    /// </summary>
    [Theory]
    [InlineData(typeof(ScriptableSkill))]
    [InlineData(typeof(ScriptableBuff))]
    public void EveryKindIsUsedBySomethingAPlayerCanOwnOrMeet(Type family) =>
        Assert.Empty(KindsOf(family).Except(Reachable().Select(asset => asset.GetType())));

    [Fact]
    public void NoDefinitionIsLeftOver() =>
        Assert.Empty(GameContent.Current.Definitions.Values.Except(Reachable()));

    [Fact]
    public void TheSkillsLaunchEveryKindOfEffect()
    {
        using var rig = GameRig.NewPlayer();
        rig.StartSparring(scene: 0, level: 1, LevelType.打桩模式);
        // Gives the hero and the dummy time to appear before the first of each is read.
        rig.Step(0.5);
        var (hero, dummy) = (rig.Local.hero.battleHero[0], MonsterPool.I.currentMonster[0]);

        // All skills are applied without a step in between, so their effects are still in the pool
        // when it is read.
        foreach (var skill in Reachable().OfType<DamageSkill>())
            skill.Apply(hero, dummy, level: 1, new SkillPlusSums([], []));

        var launched = EffectPool.I.ActiveEffects.Select(effect => effect.GetType());
        Assert.Empty(KindsOf(typeof(SkillEffect)).Except(launched));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void EveryTooltipIsWholeChineseSentences(int level) =>
        Assert.All(Tooltips(level).Select(tip => ColorTags.Strip(tip).TrimEnd()), tip =>
        {
            // Tags are stripped beforehand, as their Latin letters would match the pattern. Its
            // last part catches 0% and 0.0% but lets 10% and 1.0% pass.
            Assert.EndsWith("。", tip);
            // A key that stands in for its text, a placeholder, a gap, or a rate that was left out.
            Assert.DoesNotMatch(@"[A-Za-z_{}]|[，：；。][，：；。]|(?<![\d.])0(\.0)?%", tip);
        });

    [Fact]
    public void EveryHeroSkillGrowsWithItsOwnLevel() =>
        Assert.All(HeroCfg.heroDic.Values.SelectMany(hero => hero.skills.baseSkill.Index()), slot =>
        {
            // skillLevelIndex counts from 1, so the first skill in the list must carry 1.
            Assert.Equal(slot.Index + 1, slot.Item.skillLevelIndex);
            Assert.NotEqual(slot.Item.ToolTip(0), slot.Item.ToolTip(1));
        });

    /// <summary>
    /// Positive entries and repeated types drop out before counting, so a single one of either
    /// leaves five and fails.
    /// </summary>
    [Fact]
    public void TheSixCursesOfALevelDifferAndAllWeaken() =>
        Assert.All(Enumerable.Range(Const.curseLevel + 1, 250).Select(HeroCurseBonus.GetShowBonus), curses =>
            Assert.Equal(6, curses.Where(curse => curse.value < 0).DistinctBy(curse => curse.type).Count())
        );

    /// <summary>The texts that the windows show. Those of follow-up skills are quoted in them.</summary>
    private static IEnumerable<string> Tooltips(int level)
    {
        var assets = Reachable();
        var skills = assets.SelectMany(asset =>
            asset switch
            {
                FighterDefinition fighter => fighter.baseSkill,
                ScriptableRing ring => ring.skillList,
                ScriptablePet pet => pet.skillList,
                ScriptableTower tower => tower.skillList,
                _ => [],
            }
        );
        // Buffs attached to heroes, weapons, collections and suits are taken whether shown or not;
        // any other buff only when its show flag is set.
        var buffs = assets.SelectMany(asset =>
            asset switch
            {
                HeroDefinition hero => hero.starBuff,
                ScriptableWeapon weapon => weapon.starBuff,
                ScriptableCollection curio => curio.collectionBuff,
                ScriptableEquipmentSuitCfg table =>
                [
                    .. table.suitList.SelectMany(suit => suit.attr2.Concat(suit.attr4)),
                ],
                ScriptableBuff { show: true } buff => [buff],
                _ => [],
            }
        );
        return skills.Select(skill => skill.ToolTip(level)).Concat(buffs.Select(buff => buff.ToolTip(level)));
    }

    /// <summary>
    /// Searches only the assembly of the family itself, and leaves out the family's base class.
    /// </summary>
    private static IEnumerable<Type> KindsOf(Type family) =>
        family.Assembly.GetTypes().Where(type => type.IsSubclassOf(family) && !type.IsAbstract);

    /// <summary>The tables, items and special monsters, and whatever their fields lead to.</summary>
    private static HashSet<Asset> Reachable()
    {
        // Serves as both the result and the memory of what was visited, which ends cycles between
        // assets.
        HashSet<Asset> found = [];
        Visit(GameContent.Current.AllTables());
        // The values are passed because a key-value pair is not a type of the game's assembly, and
        // PartsOf finds nothing inside one.
        Visit(ScriptableSlot.All.Values);
        Visit(new[] { MonsterPool.Dummy, MonsterPool.Gem });
        return found;

        void Visit(object? value)
        {
            // A string would otherwise be walked character by character. Only assets are
            // remembered, so any cycle in the content has to pass through one.
            if (value is null or string || value is Asset asset && !found.Add(asset))
                return;
            foreach (var part in PartsOf(value))
                Visit(part);
        }
    }

    /// <summary>
    /// The order of the cases matters. Heroes and monsters lead only to their definitions, not to
    /// their live state, and collections give their items before reflection is tried. Properties
    /// without a setter are skipped as computed, and values from other assemblies, such as numbers,
    /// have no parts.
    /// </summary>
    private static IEnumerable PartsOf(object value) =>
        value switch
        {
            Hero hero => new[] { hero.definition },
            Monster monster => new[] { monster.definition },
            IEnumerable list => list,
            _ when value.GetType().Assembly == typeof(Asset).Assembly => value
                .GetType()
                .GetProperties(BindingFlags.Instance | BindingFlags.Public)
                .Where(property => property.CanWrite)
                .Select(property => property.GetValue(value)),
            _ => Array.Empty<object>(),
        };
}

/*
 * Numbers a skill's possible targets: 0 and 1 for caster and target, 1xx heroes, 2xx monsters, 3xx
 * areas.
 */
namespace Thornvale.Game;

/// <summary>Whom a skill selects.</summary>
public enum SkillTarget
{
    caster = 0,
    target = 1,
    hero = 101,
    allHero = 102,
    minHeroHealth = 103,
    minHeroShield = 104,
    maxHeroDamage = 105,
    weightHero = 106,
    allMonster = 201,
    monster = 202,
    boss = 203,
    casterArea = 301,
    targetArea = 302,
}

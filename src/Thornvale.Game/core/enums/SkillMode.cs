/*
 * Numbers the moments and conditions for applying a skill, grouped by hundreds: 1xx holds normal
 * and ultimate, 2xx the probable modes, 4xx revivals and deaths, 5xx health comparisons, and 6xx
 * fire or electric tests on caster or target; 3xx is empty.
 */
namespace Thornvale.Game;

/// <summary>When a skill is applied. The hundreds give the group.</summary>
public enum SkillMode
{
    normal = 101,
    ultimate = 102,
    probableNormal = 201,
    probableUltimate = 202,
    probableKill = 203,
    probableInjured = 204,
    probableApply = 205,
    probableDamage = 206,
    probableDamageElement = 207,
    probableAttack = 208,
    probableHeal = 209,
    probableShield = 210,
    onRevive = 401,
    onDeath = 402,
    onMonsterRevive = 403,
    onMonsterDeath = 404,
    onElementRevive = 405,
    onElementDeath = 406,
    onEliteRevive = 407,
    onEliteDeath = 408,
    casterHealthGreater = 501,
    targetHealthGreater = 502,
    casterHealthLess = 503,
    targetHealthLess = 504,
    CasterIsFire = 601,
    TargetIsFire = 602,
    CasterIselectric = 603,
    TargetIsElectric = 604,
}

/*
 * Casts a skill at a target. Apply sums the modifiers, tests the mode's gate, books the energy and
 * works out the level, then lets the definition act inside SkillChain, which cuts endless chains.
 * Follow-up skills come back through Apply and so meet their own gates.
 */
using static Thornvale.Game.SkillMode;

namespace Thornvale.Game;

/// <summary>A skill as it is held or granted: a definition and a level.</summary>
public readonly record struct Skill(ScriptableSkill data, int level)
{
    public string name => data.name;

    public SkillMode mode => data.mode;

    public string skillName => LangMgr.GetLang(name);

    public Picture? icon => data.icon;

    public string toolTip => data.ToolTip(level);

    /// <summary>The one way into a skill: however it was reached, it must pass the gate of its own mode.</summary>
    public void Apply(Entity? caster, Entity? target)
    {
        // Only missing or destroyed fighters stop the cast; being dead does not.
        if (caster is not { IsDestroyed: false } || target is not { IsDestroyed: false })
            return;

        var plus = new SkillPlusSums(data.baseSkillPlus, caster.skills.GetSkillPlus(name));
        var value = data.value + plus[SkillPlusType.技能类型参数];
        if (!Passes(caster, target, value))
            return;
        // Booked once the gate is passed but before the chain is entered, so a cut chain still
        // changes the energy.
        if (mode is normal or ultimate)
            caster.combat.AddEnergy(mode == normal ? value : caster.combat.ultimateEnergy);

        // An index of 1 reads the caster's base skill 0 in place of the level held here.
        var baseLevel = data.skillLevelIndex > 0 ? caster.BaseSkillLevel(data.skillLevelIndex - 1) : level;
        // A refused entry has not raised the depth, so it must not reach Leave.
        if (!SkillChain.TryEnter(data))
            return;
        try
        {
            data.Apply(caster, target, baseLevel + plus[SkillPlusType.技能等级], plus);
        }
        finally
        {
            // Runs even if the effect throws; otherwise the depth would stay raised for later
            // casts.
            SkillChain.Leave();
        }
    }

    private bool Passes(Entity caster, Entity target, int value)
    {
        // The cast to float comes first, as whole-number division would turn a share below Whole
        // into 0.
        var threshold = (float)value / Combat.Whole;
        // The range pattern relies on the order of SkillMode: a mode placed between its two ends
        // becomes a matter of chance.
        return mode switch
        {
            normal or ultimate or onRevive or onDeath or onElementRevive or onElementDeath => true,
            (>= probableNormal and <= probableShield) or onEliteDeath => Rolls(),
            casterHealthGreater => caster.combat.percentHealth >= threshold,
            targetHealthGreater => target.combat.percentHealth >= threshold,
            casterHealthLess => caster.combat.percentHealth <= threshold,
            targetHealthLess => target.combat.percentHealth <= threshold,
            TargetIsFire => target.buffs.HasDamageBuff(BuffLayerType.每秒) && Rolls(),
            TargetIsElectric => target.buffs.HasDamageBuff(BuffLayerType.受击) && Rolls(),
            _ => false,
        };

        bool Rolls() => RandomHelper.Random10000Percent(value);
    }
}

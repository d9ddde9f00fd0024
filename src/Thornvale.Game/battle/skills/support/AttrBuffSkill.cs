namespace Thornvale.Game;

/// <summary>Gives a buff whose level is a share of one of the caster's stats.</summary>
public sealed class AttrBuffSkill : BuffSkill
{
    public required AttributeType type { get; init; }

    public override string GetValue(string placeholder, int level) =>
        placeholder == "{属性}" && buffData is AttrBuff buff
            ? buff.Describe(SkillRate(level))
            : base.GetValue(placeholder, level);

    private protected override int BuffLevel(Entity caster, int level) =>
        type == AttributeType.攻速
            ? (int)(caster.combat.attackSpeed * SkillRate(level))
            : (int)(caster.combat.Total(type) * SkillRate(level) / Combat.Whole);
}

namespace Thornvale.Game;

/// <summary>A charge: when its layers reach the maximum it casts its skills and leaves.</summary>
public sealed class MaxUseSkillBuff : CastingBuff
{
    public override void OnAddBuff(Entity caster, Entity target)
    {
        if (!target.buffs.TryGet(this, out var held) || held.layer != held.maxLayer)
            return;
        Cast(held, target);
        target.buffs.RemoveBuff(this);
    }

    public override string GetValue(string placeholder, int level) =>
        placeholder switch
        {
            "{技能1}" => ToolTips.Quote(skills[0].name),
            "{效果1}" => skills[0].ToolTip(level),
            _ => base.GetValue(placeholder, level),
        };
}

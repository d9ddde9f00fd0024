namespace Thornvale.Game;

/// <summary>Casts its skills each time it loses a layer, or once when its time runs out.</summary>
public sealed class UseSkillBuff : CastingBuff
{
    public override void OnReduceBuff(Entity caster, Entity target)
    {
        if (target.buffs.TryGet(this, out var held))
            Cast(held, target);
    }

    public override string GetValue(string placeholder, int level) =>
        placeholder == "{技能1}" ? skills[0].ToolTip(level) : base.GetValue(placeholder, level);
}

namespace Thornvale.Game;

/// <summary>Lobs several missiles at the target, each along a curve of its own.</summary>
public sealed class BezierSkill : MissileSkill
{
    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        if (!caster.CanAttack(target))
            return;
        PlayAudio(caster);
        Action<Entity> onArrive = victim => Damage(caster, victim, level);
        for (var i = MaxEntity(plus); i > 0; i--)
            Launch<BezierEffect>(caster).Initialize(caster, target, onArrive, speed);
    }
}

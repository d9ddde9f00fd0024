/*
 * Flies along a fixed line until its time or its hits run out, while its trigger reports what it
 * touches and OnTouch turns that into hits.
 */
namespace Thornvale.Game;

/// <summary>A missile that flies straight through enemies, as far as its caster's range.</summary>
public sealed class TargetlessProjectileSkillEffect : MultiHitEffect
{
    private readonly Trigger trigger;
    private Vector2 velocity;
    private double destoryTime;
    private Skill[] firstSkill = [];

    public TargetlessProjectileSkillEffect() => trigger = new Trigger(this, OnTouch);

    public void Initialize(
        Entity caster,
        Entity target,
        Action<Entity, int> onAttack,
        Vector2 direction,
        int maxEntity,
        int reduceRate,
        float speed,
        Skill[] firstSkill
    )
    {
        Aim(caster, target);
        Load(onAttack, maxEntity, reduceRate);
        Face(direction);
        velocity = direction * speed;
        // Range over speed gives the flight time: range 6 at speed 12 lasts 0.5 seconds. The shot
        // covers exactly that range only if the direction has length one.
        destoryTime = Time.Now + caster.combat.castRange / speed;
        this.firstSkill = firstSkill;
        trigger.Arm(definition.radius);
    }

    protected override void Advance(Entity from, Entity at)
    {
        if (Time.Now >= destoryTime)
        {
            DestroyEffect();
            return;
        }
        Move(velocity * Time.Delta);
        trigger.Sense();
    }

    private void OnTouch(WorldObject other)
    {
        if (caster is not { } from || other is not Entity victim || !from.CanAttack(victim) || !HasHitsLeft)
            return;
        foreach (var skill in firstSkill)
            skill.Apply(from, victim);
        // Emptied at the first valid victim, so later ones take only the weakening hit.
        firstSkill = [];
        Hit(from, victim);
    }
}

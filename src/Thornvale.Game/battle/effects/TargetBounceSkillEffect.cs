/*
 * Homes in on its target and, while hits are left, picks the next one around the spot of the last
 * hit.
 */
namespace Thornvale.Game;

/// <summary>A homing missile that leaps on to the nearest other monster after each hit.</summary>
public sealed class TargetBounceSkillEffect : MultiHitEffect
{
    private float speed;
    private float range;

    public void Initialize(
        Entity caster,
        Entity target,
        Action<Entity, int> onArrive,
        float speed,
        float range,
        int maxEntity,
        int reduceRate
    )
    {
        Aim(caster, target);
        Load(onArrive, maxEntity, reduceRate);
        (this.speed, this.range) = (speed, range);
    }

    protected override void Advance(Entity from, Entity at)
    {
        if (!HomeIn(at, speed))
            return;
        Hit(from, at);
        // The last hit has already sent the effect back to the pool. Only the latest victim is
        // excluded, so two monsters can be hit by turns.
        if (HasHitsLeft)
            target = Physics.Nearest(Position, range, Monster.Layer, except: at) as Entity;
    }
}

namespace Thornvale.Game;

// Direct hits and damage over time. Every division truncates, so the order of the steps matters.
public sealed partial class Combat
{
    /// <summary>A block or a critical hit changes the damage by at least this much.</summary>
    private const int MinRollStrength = 5000;

    // A defence equal to this base and so much for each of the attacker's levels halves the damage.
    private const int HalvingDefenseBase = 100;
    private const int HalvingDefensePerLevel = 10;

    // The per cent that a hit keeps outside the victim's weak elements, and what each weak-matched hero adds.
    private const int OffElementPercent = 70;
    private const int PercentPerMatchedHero = 5;

    private Entity Fighter => entity;

    /// <summary>One direct hit of this fighter.</summary>
    public void DealDamageAt(Entity? victim, long damage)
    {
        if (!entity.CanAttack(victim))
            return;
        var lives = (entity.Life, victim.Life);
        entity.skills.ApplyAll(SkillMode.probableAttack, victim);
        if (victim.IsDown || lives != (entity.Life, victim.Life))
            return;

        var other = victim.combat;
        damage = other.Mitigate(this, damage);
        if (other.currentShield >= damage)
        {
            other.currentShield -= damage;
            other.ShowDamagePopup(damage, DamageTextType.普通);
        }
        else
        {
            (damage, var type) = RollBlockAndCritical(other, damage - other.currentShield);
            other.currentShield = 0;
            if (!other.Wound(entity, damage, type))
                return;
        }
        entity.OnDamageDealtTo(victim, damage);
        if (lives == (entity.Life, victim.Life))
            victim.OnReceivedDamage(entity, damage);
    }

    /// <summary>One tick of the caster's buff on this fighter: past the shield, never blocked or critical.</summary>
    public void BuffDamage(Entity caster, long damage)
    {
        if (entity.IsDown)
            return;
        damage = Mitigate(caster.combat, damage);
        if (Wound(caster, damage, DamageTextType.英雄))
            caster.OnBuffDamageDealtTo(entity, damage);
    }

    public void DotDamage() => entity.buffs.ReduceBuffLayer(BuffLayerType.每秒);

    public void ShowDamagePopup(long damageDealt, DamageTextType type)
    {
        var popup = DamagePopupPool.I.pools[entity is Hero ? DamageTextType.英雄 : type].Get();
        popup.Position = entity.effectMount + RandomHelper.GetRandomPositionInCircle(entity.collider.Radius);
        popup.PlayAnimation(type == DamageTextType.闪避 ? "Miss" : damageDealt.ToString());
    }

    /// <summary>What gets through this fighter's defence, weakness, resistance and damage modifiers.</summary>
    private long Mitigate(Combat attacker, long damage)
    {
        var divisor = defense + HalvingDefensePerLevel * attacker.Fighter.level + HalvingDefenseBase;
        if (divisor != 0)
            damage -= damage * defense / divisor;

        if (!containWeakElement(attacker.element))
            damage = damage * (OffElementPercent + PercentPerMatchedHero * weakElementCount) / 100;

        long resistance = elementResistance.GetValueOrDefault(attacker.element) - attacker.elementPenetration;
        damage =
            resistance >= 0
                ? damage * Whole / (Whole + resistance)
                : damage * (Whole - 2 * resistance) / (Whole - resistance);

        long modifier = idDamage.GetValueOrDefault(attacker.Fighter.id) + attacker.addDamage + reduceDamage;
        return modifier >= 0 ? damage * (Whole + modifier) / Whole : damage * Whole / (Whole - modifier);
    }

    private (long Damage, DamageTextType Type) RollBlockAndCritical(Combat victim, long damage)
    {
        var block = Roll(
            victim.blockChance - Math.Max(0, criticalChance - Whole),
            victim.blockStrength - blockAnti,
            victim.blockDouble
        );
        var critical = Roll(
            criticalChance - Math.Max(0, victim.blockChance - Whole),
            critDamage - victim.critAnti,
            critDouble
        );
        damage = damage * Whole / (Whole + block);
        damage = damage * (Whole + critical) / Whole;
        return (block, critical) switch
        {
            (> 0, 0) => (damage, DamageTextType.格挡),
            (0, > 0) => (damage, DamageTextType.暴击),
            _ => (damage, DamageTextType.普通),
        };
    }

    /// <summary>The strength of a block or a critical hit, or 0. The chance above 100 % may double it.</summary>
    private static int Roll(int chance, int strength, int doubleRate)
    {
        if (!RandomHelper.Random10000Percent(chance))
            return 0;
        var doubleChance = (int)((long)doubleRate * (chance - Whole) / Whole);
        return Math.Max(MinRollStrength, strength) * (RandomHelper.Random10000Percent(doubleChance) ? 2 : 1);
    }

    /// <summary>Takes health and credits a kill. False when that ended the fight and reset the fighters.</summary>
    private bool Wound(Entity attacker, long damage, DamageTextType type)
    {
        var lives = (attacker.Life, entity.Life);
        ShowDamagePopup(damage, type);
        currentHealth -= damage;
        if (lives != (attacker.Life, entity.Life))
            return false;
        if (currentHealth == 0)
            attacker.OnKilledEnemy(entity);
        return true;
    }
}

namespace Thornvale.Game;

/// <summary>Shoots a fan of piercing missiles the way the caster faces.</summary>
public sealed class TargetlessProjectileSkill : MissileSkill
{
    /// <summary>The share of the damage that a missile loses with each fighter pierced.</summary>
    public int reduce { get; init; }

    /// <summary>The angle between neighbouring missiles.</summary>
    public int degree { get; init; } = 30;

    /// <summary>Cast on the first fighter that each missile touches.</summary>
    public IReadOnlyList<ScriptableSkill> firstSkill { get; init; } = [];

    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        PlayAudio(caster);
        var amount = 1 + plus[SkillPlusType.投射物数量];
        var facing = MyUtils.DirectionToQuaternion(caster.direction);
        Skill[] first = [.. firstSkill.AtLevel(level)];
        Action<Entity, int> hit = (victim, reduceRate) => Damage(caster, victim, level, reduceRate);
        for (var i = 0; i < amount; i++)
        {
            var (sin, cos) = MathF.SinCos(facing + float.DegreesToRadians(degree * (i - amount / 2)));
            Launch<TargetlessProjectileSkillEffect>(caster)
                .Initialize(caster, target, hit, new Vector2(cos, sin), maxEntity, reduce, speed, first);
        }
    }

    public override string GetValue(string placeholder, int level) =>
        placeholder == "{衰减}" ? ToolTips.Percent(reduce) : base.GetValue(placeholder, level);
}

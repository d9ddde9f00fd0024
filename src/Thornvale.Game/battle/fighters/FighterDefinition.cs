namespace Thornvale.Game;

/// <summary>What the content says of a hero or a monster.</summary>
public abstract class FighterDefinition : Asset
{
    public required int id { get; init; }

    public required Picture icon { get; init; }

    /// <summary>One element, not a set.</summary>
    public Element element { get; init; }

    public Element weakElement { get; init; }

    /// <summary>Attributes that are the same at every level.</summary>
    public IReadOnlyList<AttributeTypeAndValue> baseBonus { get; init; } = [];

    /// <summary>Attributes that grow with the level.</summary>
    public IReadOnlyList<AttributeTypeAndValue> baseRate { get; init; } = [];

    public int baseEnergy { get; init; }

    /// <summary>Attacks per second × 10000.</summary>
    public required int baseAttackSpeed { get; init; }

    /// <summary>Scene units × 10000.</summary>
    public required int baseCastRange { get; init; }

    /// <summary>A hero's are in the order of <see cref="SkillType"/>.</summary>
    public IReadOnlyList<ScriptableSkill> baseSkill { get; init; } = [];

    public override void Check(ContentCheck check)
    {
        check.Text(name);
        check.That(
            baseBonus.Concat(baseRate).Any(entry => entry is { type: AttributeType.生命, value: > 0 }),
            "a fighter needs health"
        );
        foreach (var skill in baseSkill)
        {
            check.That(skill.icon is not null, $"its skill {skill} needs an icon");
            check.Text(skill.name);
            check.Text(skill.TipKey);
        }
    }
}

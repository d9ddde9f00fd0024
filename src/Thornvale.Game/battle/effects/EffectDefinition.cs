namespace Thornvale.Game;

/// <summary>How a skill's effect looks, how long it takes and how far it reaches. The skill decides what it does.</summary>
public sealed class EffectDefinition : Asset
{
    public required Picture picture { get; init; }

    public required EffectMotion motion { get; init; }

    /// <summary>The picture's width in scene units. An area is drawn as wide as it reaches.</summary>
    public float size { get; init; } = 1.2f;

    /// <summary>The burst where a missile or a falling thing lands. A missile's default is its caster's element's.</summary>
    public Picture? impact { get; init; }

    /// <summary>Seconds that a strike, or each pulse of an area, lasts.</summary>
    public float duration { get; init; } = 0.4f;

    /// <summary>Seconds from the start of a strike or pulse to its hit.</summary>
    public float delay { get; init; }

    /// <summary>Scene units that an area, or a piercing shot, reaches from its centre.</summary>
    public float radius { get; init; } = 0.4f;

    /// <summary>Scene units that a curved shot may swing out.</summary>
    public float randomSize { get; init; }

    public override void Check(ContentCheck check) =>
        check.That(
            duration > 0 && delay <= duration,
            "the duration must be positive and no shorter than the delay"
        );
}

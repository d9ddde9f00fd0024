namespace Thornvale.Game;

/// <summary>One entry of a bonus list.</summary>
public readonly record struct AttributeTypeAndValue(AttributeType type, int value);

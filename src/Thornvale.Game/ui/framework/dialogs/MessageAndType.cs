namespace Thornvale.Game;

/// <summary>One line of a floating message.</summary>
public readonly record struct MessageAndType(string message, MessageType type);

namespace Thornvale.Game;

/// <summary>The kinds of floating message.</summary>
public enum MessageType
{
    info = 0,
    fail = 1,
    success = 2,
    reward = 3,
    normal = 4,
}

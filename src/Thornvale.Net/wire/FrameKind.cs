namespace Thornvale.Net;

/// <summary>The first byte of every frame. docs/protocol.md describes what follows it.</summary>
public enum FrameKind : byte
{
    Message = 1,
    PlayerRequest = 2,
    Spawn = 3,
    State = 4,
    Command = 5,
    TargetedCall = 6,
}

namespace Thornvale.Game;

// The handshake, in the order in which it is spoken.

/// <summary>The client wants to log in.</summary>
[Message]
public readonly record struct ChallengeRequestMessage;

/// <summary>Fresh random bytes, good for one proof on this connection.</summary>
[Message]
public readonly record struct ChallengeMessage(byte[] challenge);

/// <summary>The login kit's answer to the challenge, for an <see cref="IIdentityCheck"/> to judge.</summary>
[Message]
public readonly record struct ProofMessage(byte[] proof);

/// <summary>The login itself. Its two ids must be those just proved.</summary>
[Message]
public readonly record struct AuthRequestMessage(
    string TapOpenid,
    string TapUnionid,
    string TapName,
    string version
);

/// <summary>The login is accepted.</summary>
[Message]
public readonly record struct AuthResponseMessage;

/// <summary>A refusal or a kick, with a link to offer if there is one.</summary>
[Message]
public readonly record struct ErrorMsg(string text, bool causesDisconnect, string? url);

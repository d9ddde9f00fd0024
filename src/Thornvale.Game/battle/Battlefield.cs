namespace Thornvale.Game;

/// <summary>Where the fighters stand.</summary>
public sealed class Battlefield : Singleton<Battlefield>;

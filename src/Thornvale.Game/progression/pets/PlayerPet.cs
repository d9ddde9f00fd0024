namespace Thornvale.Game;

/// <summary>The player's pets.</summary>
public sealed partial class PlayerPet : PlayerComponent { }

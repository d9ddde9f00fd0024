namespace Thornvale.Game;

/// <summary>The player's towers.</summary>
public sealed partial class PlayerTower : PlayerComponent { }

namespace Thornvale.Game;

/// <summary>One of the player's defence towers.</summary>
/// <param name="isLock">Switched off: the tower never fires.</param>
public readonly record struct TowerData(int id, int piece, int level, bool isLock)
{
    public static TowerData NewTowerData(int itemId) => new(itemId, piece: 0, level: 0, isLock: false);
}

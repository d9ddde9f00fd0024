/*
 * Applies roster changes on the server for every kind of member. Records are values, so each
 * change writes a modified copy back under its id; altering a looked-up record alone would change
 * nothing in Records. Costs are checked or taken before the new record is written.
 */
namespace Thornvale.Game;

public abstract partial class PlayerRoster<TRecord>
{
    private const int QuickLevels = 10;

    /// <summary>Adds a member, or a star's worth of pieces when it is owned already.</summary>
    /// <returns>Whether the member is new.</returns>
    protected bool Grant(int id)
    {
        var owned = Records.TryGetValue(id, out var record);
        if (owned)
            Records[id] = record with { piece = record.piece + Const.HeroStarPieceConsume };
        else
            Records[id] = NewRecord(id);
        return !owned;
    }

    protected void OnCmdLevelUp(int id) => RaiseLevel(id, steps: 1);

    protected void OnCmdLevelUp10(int id) => RaiseLevel(id, QuickLevels);

    protected void OnCmdStarUp(int id)
    {
        if (!Records.TryGetValue(id, out var record) || record.star >= Rules.MaxStar)
            return;

        var cost = pieceConsume(record.star);
        if (record.piece >= cost)
            Records[id] = record with { star = record.star + 1, piece = record.piece - cost };
    }

    protected void OnCmdDisassemblePiece()
    {
        List<RewardData> rewards = [];
        // The list is a snapshot, because the loop writes to Records while it walks the entries.
        foreach (var (id, record) in Records.Where(entry => HasSurplusPieces(entry.Value)).ToList())
        {
            var worth = Rules.PieceWorth(RarityOf(id));
            // Pieces of a rarity worth nothing stay with the member instead of being wiped for no
            // reward.
            if (worth == 0)
                continue;
            Records[id] = record with { piece = 0 };
            // The local record still has the old count after the entry was zeroed: 7 pieces worth
            // 3 each pay 21 of the career's material.
            rewards.Add(inventory.Add(MaterialOf(CareerOf(id)), record.piece * worth));
        }

        if (rewards.Count > 0)
            TargetDisassemblePiece(rewards);
    }

    /// <summary>Takes as many of the steps as the player's level allows and the inventory pays for.</summary>
    private void RaiseLevel(int id, int steps)
    {
        if (!Records.TryGetValue(id, out var record))
            return;

        var level = record.level;
        // From level 18, ten steps under a player level of 20 stop at 20. A member already at or
        // above the player's level never enters the loop.
        var goal = Math.Min(level + steps, playerLevel);
        // Each level is paid at its own price, since the price changes with the level. If the
        // fifth payment fails, the four levels already paid for are kept.
        while (level < goal && inventory.Remove(LevelUpConsume(level, RarityOf(id))))
            level++;

        // One write covers all the steps, and none happens when no level was gained.
        if (level > record.level)
            Records[id] = record with { level = level };
    }
}

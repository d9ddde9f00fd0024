namespace Thornvale.Game;

/// <summary>
/// What heroes and weapons have in common: one record for each kind owned, drawn as cards, levelled with
/// materials and starred with the pieces that duplicates leave. Each kind declares its own remote calls.
/// </summary>
public abstract partial class PlayerRoster<TRecord> : PlayerComponent
    where TRecord : struct, IGrowing
{
    /// <summary>Cards drawn in total.</summary>
    public abstract int cardAll { get; set; }

    protected abstract SyncedDictionary<int, TRecord> Records { get; }
    protected abstract RosterRules Rules { get; }
    protected abstract DrawRules Draw { get; }

    /// <returns>Null where the price is more than a count holds (<see cref="Price"/>).</returns>
    public static IReadOnlyList<RewardData>? LevelUpConsume(int level, HeroRarity rarity)
    {
        var factor = (int)rarity + 1;
        var gold = (long)(MathF.Sqrt(level) * level * factor * 0.5f);
        return Price.Of((ItemId.HeroExpGreen, (long)level * factor), (ItemId.GoldCoin, gold));
    }

    /// <summary>Pieces for the next star, the same at every star.</summary>
    public static int pieceConsume(int star) => Const.HeroStarPieceConsume;

    public abstract void CmdLevelUp(int id);

    public abstract void CmdLevelUp10(int id);

    public abstract void CmdStarUp(int id);

    public abstract void CmdDisassemblePiece();

    public abstract void TargetShowReward(IReadOnlyList<int> cardLIst);

    public abstract void TargetDisassemblePiece(IReadOnlyList<RewardData> rewards);

    protected static ItemId MaterialOf(Career career) => ItemId.Career_Archer + (int)career;

    protected abstract TRecord NewRecord(int id);

    protected abstract HeroRarity RarityOf(int id);

    protected abstract Career CareerOf(int id);

    private bool HasSurplusPieces(TRecord record) => record.star >= Rules.MaxStar && record.piece > 0;
}

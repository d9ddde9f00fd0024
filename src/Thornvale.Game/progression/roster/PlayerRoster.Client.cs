/*
 * Screens levelling, starring and piece dismantling on the client for every kind of roster,
 * reading the kind's records through Records and its limits and wording through Rules. A request
 * that passes goes out as the kind's own command, and the server decides again.
 */
namespace Thornvale.Game;

public abstract partial class PlayerRoster<TRecord>
{
    public void ClientLevelUp(int id)
    {
        if (RequireClient() && CheckLevelUp(id))
            CmdLevelUp(id);
    }

    public void ClientLevelUp10(int id)
    {
        // Only the first level's price is checked here; the server then takes up to ten levels, as
        // far as the materials reach.
        if (RequireClient() && CheckLevelUp(id))
            CmdLevelUp10(id);
    }

    public void ClientStarUp(int id)
    {
        if (!RequireClient() || !Records.TryGetValue(id, out var record))
            return;

        // The cap is tested first, because a member at full stars may still hold enough pieces.
        if (record.star >= Rules.MaxStar)
            Remark($"{Rules.Noun}星级已达到上限");
        else if (record.piece >= pieceConsume(record.star))
            CmdStarUp(id);
    }

    public void ClientDisassemblePiece()
    {
        if (!RequireClient())
            return;

        if (Records.Values.Any(HasSurplusPieces))
            CmdDisassemblePiece();
        else
            Refuse($"暂无多余的{Rules.Noun}碎片");
    }

    protected void OnTargetDisassemblePiece(IReadOnlyList<RewardData> rewards) =>
        RewardUI.ShowReward(rewards);

    private bool CheckLevelUp(int id)
    {
        if (!Records.TryGetValue(id, out var record))
            return false;
        if (record.level >= playerLevel)
            return Refuse($"{Rules.Noun}等级不能超出冒险团等级");
        // Refuse runs only when the materials fall short, so a passing check shows no message.
        return inventory.IsEnough(LevelUpConsume(record.level, RarityOf(id))) || Refuse("物品不足");
    }
}

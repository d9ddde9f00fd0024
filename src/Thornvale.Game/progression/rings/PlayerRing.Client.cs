/*
 * Screens ring requests on the client and sends them as commands; the OnCmd handlers then change
 * the bag. Dismantling and compounding are answered by a target call that shows the reward, while
 * equipping and locking send their ids unchecked and get no such answer.
 */
namespace Thornvale.Game;

public sealed partial class PlayerRing
{
    public void ClientEquip(int id, int hero)
    {
        if (RequireClient())
            CmdEquip(id, hero);
    }

    public void ClientLockRing(int id)
    {
        if (RequireClient())
            CmdLockRing(id);
    }

    public void ClientDisassembleRing(int id)
    {
        if (RequireClient() && ringDic.IsSpare(id))
            CmdDisassembleRing([id]);
    }

    /// <summary>The rings up to a rarity that are neither locked nor worn.</summary>
    public List<int> SpareUpTo(int rarity) =>
        GetRarityRingId(rarity, containLess: true).FindAll(ringDic.IsSpare);

    public void ClientDisassembleRings(int rarity)
    {
        // The list pattern needs at least one id, so an empty selection sends nothing.
        if (RequireClient() && SpareUpTo(rarity) is [_, ..] ids)
            CmdDisassembleRing(ids);
    }

    public void ClientCompoundRing(int id1, int id2)
    {
        // The pattern fails on null, which FindPair returns for the same id twice or for a ring
        // that is not in the bag.
        if (!RequireClient() || FindPair(id1, id2) is not var (first, second))
            return;

        if (first.islock || second.islock)
            Refuse("含有锁定的戒指");
        else if (!inventory.IsEnough(CompoundConsume(new Ring(first), new Ring(second))))
            Refuse("材料不足");
        else
            CmdCompoundRing(id1, id2);
    }

    private void OnTargetDisassembleRing(RewardData reward) => PopupMessagePool.ShowRewardMessage(reward);

    private void OnTargetCompoundRing(RewardData reward)
    {
        // The handler has removed both source rings before it answers, so the selection must not
        // keep them.
        RingCompoundUI.ClearRingData();
        RewardUI.ShowReward(reward);
    }
}

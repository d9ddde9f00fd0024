using Thornvale.Game.Match3;

namespace Thornvale.Game;

/// <summary>The player's seven gems, each a bonus to every hero, and the daily limits on earning pearls.</summary>
public sealed partial class PlayerGem : PlayerComponent
{
    /// <summary>The allowance of match-3 pearls piles up to this many.</summary>
    public const int MaxAllowance = 300;

    /// <summary>Pearls that the match-3 board may still give.</summary>
    [Synced]
    public partial int dailyGem { get; set; }

    /// <summary>Wins in the gem realm today.</summary>
    [Synced]
    public partial int dailyBattle { get; set; }

    /// <summary>In the order of <see cref="GemType"/>.</summary>
    public SyncedList<GemData> gemData { get; } = new();

    /// <summary>The bonus of all gems, as last summed.</summary>
    public IReadOnlyDictionary<AttributeType, int> attrBonus { get; private set; } =
        new Dictionary<AttributeType, int>();

    /// <summary>The price of one attempt to raise a gem from <paramref name="level"/>.</summary>
    /// <returns>
    /// Null from level 16896 on, where the gold is more than a count holds, so that no level passes the largest int.
    /// </returns>
    public static IReadOnlyList<RewardData>? Consume(int level) =>
        Price.Of(
            (ItemId.GoldCoin, 15 * (Int128)MyUtils.GetMathAmount1_long(level + 25L)),
            (ItemId.Pearl, MyUtils.GetMathAmount2_long(level + 1L))
        );

    public IReadOnlyDictionary<AttributeType, int> RefreshAttrBonus() =>
        attrBonus = LevelBonus.Sum(gemData.Select(gem => (GemCfg.AllGem[gem.type].attr, gem.level)));

    [Command]
    public partial void CmdAddGemLevel(int index);

    [Command]
    public partial void CmdAddGemItem();

    // Server

    /// <summary>Gives a new player the seven gems and a full allowance.</summary>
    public void InitGem()
    {
        dailyGem = MaxAllowance;
        foreach (var type in Enum.GetValues<GemType>())
            gemData.Add(new GemData(type, level: 0, exp: 0));
    }

    /// <summary>Starts a new day.</summary>
    public void RefreshGem()
    {
        dailyGem = Math.Min(dailyGem + Const.maxDailyGem, MaxAllowance);
        dailyBattle = 0;
    }

    private void OnCmdAddGemLevel(int index)
    {
        if (!gemData.TryGetValue(index, out var gem) || !inventory.Remove(Consume(gem.level)))
            return;

        // Each failure takes a losing number out of the roll, so level + 1 attempts always suffice.
        if (Chance.Range(gem.exp, gem.level + 1) >= gem.level)
            gemData[index] = gem with { level = gem.level + 1, exp = 0 };
        else
            gemData[index] = gem with { exp = gem.exp + 1 };
    }

    private void OnCmdAddGemItem()
    {
        if (dailyGem <= 0)
            return;

        dailyGem--;
        inventory.Add(ItemId.Pearl, 1);
    }

    // Client

    public void ClientAddGemLevel(int index)
    {
        if (
            RequireClient()
            && gemData.TryGetValue(index, out var gem)
            && inventory.IsEnough(Consume(gem.level))
        )
            CmdAddGemLevel(index);
    }

    /// <summary>Asks for a pearl, once the match-3 game in hand has scored enough.</summary>
    public void ClientAddGemItem()
    {
        if (RequireClient() && dailyGem > 0 && Match3Mgr.I.match3Point >= Const.GemBasePoint)
            CmdAddGemItem();
    }
}

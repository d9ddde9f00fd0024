/*
 * Lists the shared market's pools below the day's trade count. Initialize passes the market's data
 * to Follow if there is a local market, and Refresh turns each configured pool into two rows that
 * MarketSlot draws.
 */
namespace Thornvale.Game;

/// <summary>The market that all players share: two rows for each pool, one for either direction.</summary>
[UI(UIType.Window)]
public sealed class MarketUI : WindowUI
{
    /// <summary>
    /// True comes first, so the row that gives a pool's first item precedes the row for the
    /// opposite direction.
    /// </summary>
    private static readonly bool[] directions = [true, false];

    private readonly CellGrid<MarketSlot> marketGrid = new(
        columns: 1,
        () => new MarketSlot(),
        empty: "市场还没有开张，暂时没有可交易的货物"
    );
    private readonly Label textDaily = new("", Theme.Strong, Fit.Start);

    /// <summary>
    /// Without a local market this is an empty sequence, which leaves the grid without rows.
    /// </summary>
    private static IEnumerable<MarketData> Pools => MarketMgr.Local?.marketData.Values ?? [];

    protected override Node Template() =>
        new Dialog("贸易", help: "Help_Market")
        {
            new Banner(
                "entrances/Market",
                textDaily,
                new Label("价格随所有玩家的买卖涨落", Theme.Quiet, Fit.Start)
            ),
            marketGrid.InWell().Sized(height: 570),
        };

    protected internal override void Initialize()
    {
        if (MarketMgr.Local is { } market)
            Follow(market.marketData);
    }

    public override void Refresh()
    {
        textDaily.Text = $"当日贸易次数：{player.shop.dailyMarket} / {player.shop.maxMarket}";
        // Pools with no entry in MarketCfg are skipped because MarketSlot looks the entry up by
        // id. Three configured pools give six rows.
        marketGrid.Show(
            from pool in Pools
            where MarketCfg.All.ContainsKey(pool.id)
            from isBuy in directions
            select (pool, isBuy),
            (cell, row) => cell.SetData(row.pool, row.isBuy)
        );
    }
}

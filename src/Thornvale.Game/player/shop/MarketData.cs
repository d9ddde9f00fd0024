namespace Thornvale.Game;

/// <summary>A market's reserves of its two items, shared by all players. A trade keeps their product.</summary>
public readonly record struct MarketData(int id, long itemX, long itemY)
{
    /// <summary>What comes out of the second item for <paramref name="x"/> of the first, before the fee.</summary>
    public double ExchangeX2Y(int x) => itemY - (double)itemX * itemY / (itemX + x);

    /// <summary>What must go in of the second item for <paramref name="x"/> of the first; a price only below <see cref="itemX"/>.</summary>
    public double ExchangeY2X(int x) => (double)itemX * itemY / (itemX - x) - itemY;

    /// <summary>What a player is paid for putting in <paramref name="x"/>. The fee stays in the pool.</summary>
    public long Proceeds(int x) => (long)((1 - Const.marketCharge) * ExchangeX2Y(x));

    /// <summary>What a player pays for taking out <paramref name="x"/>; 0 when the pool cannot spare it.</summary>
    public long Price(int x) => x < itemX ? (long)ExchangeY2X(x) : 0;
}

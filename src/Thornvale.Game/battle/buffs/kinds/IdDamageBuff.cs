namespace Thornvale.Game;

/// <summary>Makes the carrier take more damage, or less, from the fighter that gave the buff.</summary>
public sealed class IdDamageBuff : RatedBuff
{
    public override string GetValue(string placeholder, int level) =>
        placeholder == "{属性}"
            ? $"{ToolTips.Trend(RateAt(level))}{Math.Abs(RateAt(level)) / 100f:f1}%"
            : base.GetValue(placeholder, level);

    private protected override void OnChanged(Buffs carrier) => carrier.refreshIdDamage = true;
}

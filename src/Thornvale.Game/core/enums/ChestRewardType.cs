namespace Thornvale.Game;

/// <summary>What a chest roll yields: equipment or another chest.</summary>
public enum ChestRewardType
{
    装备 = 0,
    宝箱 = 1,
}

namespace Thornvale.Game;

/// <summary>The territory's buildings. A member's name is shown as the building's.</summary>
public enum BuildingType
{
    房屋 = 1,
    伐木场 = 2,
    仓库 = 3,
    城堡 = 4,
    磨坊 = 5,
    市场 = 6,
    采石场 = 7,
    铁匠铺 = 8,
    训练场 = 9,
    瞭望塔 = 10,
    佣兵公会 = 11,
    孵化室 = 12,
    学院 = 13,
    宝石矿 = 14,
}

namespace Thornvale.Game;

/// <summary>The gems, in the order of the rainbow.</summary>
public enum GemType
{
    红宝石 = 0,
    橙宝石 = 1,
    黄宝石 = 2,
    绿宝石 = 3,
    青宝石 = 4,
    蓝宝石 = 5,
    紫宝石 = 6,
}

/*
 * Numbers the badges: 1 to 8 for features, then 4001 to 4003, which join giftPack's 4 to
 * GiftType's 1 to 3.
 */
namespace Thornvale.Game;

/// <summary>The red-point badges.</summary>
public enum RedpointType
{
    mail = 1,
    levelReward = 2,
    dailyQuest = 3,
    giftPack = 4,
    collection = 5,
    dispatch = 6,
    weekSignIn = 7,
    vipReward = 8,
    giftPack_Free = 4001,
    giftPack_Month = 4002,
    giftPack_Forever = 4003,
}

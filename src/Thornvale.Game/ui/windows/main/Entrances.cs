/*
 * Defines which windows can be entered from the territory and more tabs, with the name, picture,
 * unlock level and red points of each. Both lists are built by To, and All joins them so that Of
 * can look an entrance up by its window type. Of uses Single, so a window type must appear exactly
 * once across both lists, or the lookup throws.
 */
using static Thornvale.Game.RedpointType;

namespace Thornvale.Game;

/// <summary>The entrances on the main screen's last two tabs, in the order they unlock.</summary>
public static class Entrances
{
    /// <summary>
    /// Computed on access: each read builds a new list with new entries, so callers that need a
    /// stable list should keep the one they got.
    /// </summary>
    public static IReadOnlyList<EntranceData> Territory =>
        [
            To<EquipmentUI>("背包", "Bag", level: 1),
            To<DisassembleEntranceUI>("分解", "Dismantle", level: 1),
            To<IdleRewardUI>("建筑", "Buildings", level: 1),
            To<DispatchUI>("派遣", "Dispatch", level: 5, dispatch),
            To<CollectionUI>("奇物", "Collections", level: 5, collection),
            To<PetUI>("宠物", "Pets", level: 8),
            To<GemUI>("宝石", "Gems", level: 12),
            To<TrainingDummyUI>("训练木桩", "Dummy", level: 15),
            To<FormationUI>("阵法", "Formation", level: 15),
            To<TowerUI>("防御塔", "Towers", level: 20),
        ];

    public static IReadOnlyList<EntranceData> More =>
        [
            To<WeekSignInUI>("签到", "SignIn", level: 1, weekSignIn),
            To<LevelRewardUI>("等级奖励", "LevelReward", level: 1, levelReward),
            To<GiftPackUI>("礼包", "Gift", level: 1, giftPack_Free, giftPack_Month, giftPack_Forever),
            To<MailUI>("邮箱", "Mail", level: 1, mail),
            To<AdvertiseUI>("广告", "Advert", level: 1),
            To<VipRewardUI>("贵宾", "Vip", level: 1, vipReward),
            To<AutoSettingUI>("自动设置", "Auto", level: 1),
            To<HeroShopUI>("英雄商店", "HeroShop", level: 1),
            To<ShopUI>("商店", "Shop", level: 3),
            To<DailyQuestUI>("每日任务", "DailyQuest", level: 5, dailyQuest),
            To<MarketUI>("贸易", "Market", level: 10),
            To<ProfiteerUI>("奸商", "Profiteer", level: 10),
        ];

    public static IEnumerable<EntranceData> All => Territory.Concat(More);

    /// <summary>For a shortcut in another window, which must not lead past the lock.</summary>
    public static EntranceData Of<T>()
        where T : BaseUI => All.Single(entrance => entrance.ui == typeof(T));

    /// <summary>
    /// Leaving out redPoint gives an empty list, meaning an entrance without red points. The icon
    /// is a name under entrances/, so "Bag" loads entrances/Bag.
    /// </summary>
    private static EntranceData To<T>(string name, string icon, int level, params RedpointType[] redPoint)
        where T : BaseUI => new(typeof(T), Resources.Picture($"entrances/{icon}"), name, redPoint, level);
}

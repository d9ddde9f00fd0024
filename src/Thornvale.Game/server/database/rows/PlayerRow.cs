/*
 * Flattens the counters of a player and of its parts, such as level, quest, cards and chest, into
 * one row per UID. Of takes the snapshot for a save, and CopyCountersTo writes counters back into
 * an existing player on loading. The columns are matched by hand in both directions, so a new
 * counter needs a property, a line in Of and, if it loads unchanged, a line in CopyCountersTo.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>A player's name, dates and counters.</summary>
[Table("player_data")]
public sealed class PlayerRow
{
    [PrimaryKey]
    public int UID { get; set; }
    public string? playerName { get; set; }
    /// <summary>
    /// Comes from the caller of Of, not from the player object.
    /// </summary>
    public bool online { get; set; }
    public int loginDays { get; set; }
    /// <summary>
    /// The total in seconds up to the last save, including the session that was running then.
    /// </summary>
    public int playtime { get; set; }
    /// <summary>
    /// The dates are kept as text made by DateTimeToString, so whoever loads them has to parse that
    /// format and allow for null.
    /// </summary>
    public string? lastLoad { get; set; }
    public string? lastSave { get; set; }
    public string? lastReward { get; set; }
    public string? lastEnergy { get; set; }
    public int energy { get; set; }
    public int dailyEnergy { get; set; }
    public int equipmentCount { get; set; }
    public int normalCount { get; set; }
    public int ringCount { get; set; }
    public int level { get; set; }
    public long exp { get; set; }
    public int levelReward { get; set; }
    public int questId { get; set; }
    public int questStart { get; set; }
    public int heroAll { get; set; }
    public int heroSmall { get; set; }
    public int heroBig { get; set; }
    public int weaponAll { get; set; }
    public int weaponSmall { get; set; }
    public int weaponBig { get; set; }
    public int chestCount { get; set; }
    public int rewardCount { get; set; }
    public int chestCoin { get; set; }
    public int dailyMarket { get; set; }
    public int petLevel { get; set; }
    public int petExp { get; set; }
    public int DailyDummy { get; set; }

    /// <summary>
    /// Reads the player without changing it. With playTime at 3600 and SecondsPlayed at 120 the row
    /// gets 3720, while playTime stays 3600, so a second save in the same session does not add
    /// those 120 seconds twice. The time of the save is the now that is passed in; the other dates
    /// are the player's own.
    /// </summary>
    public static PlayerRow Of(Player player, bool online, DateTimeOffset now) =>
        new()
        {
            UID = player.UID,
            playerName = player.playerName,
            online = online,
            loginDays = player.loginDays,
            playtime = player.playTime + player.SecondsPlayed,
            lastLoad = player.lastLoad.DateTimeToString(),
            lastSave = now.DateTimeToString(),
            lastReward = player.lastReward.DateTimeToString(),
            lastEnergy = player.lastEnergy.DateTimeToString(),
            energy = player.energy,
            dailyEnergy = player.dailyEnergy,
            equipmentCount = player.equipment.equipmentCount,
            normalCount = player.playNormalCount,
            ringCount = player.ring.ringCount,
            level = player.level.current,
            exp = player.level.experience,
            levelReward = player.level.rewardProgress,
            questId = player.quest.currentId,
            questStart = player.quest.startProgress,
            heroAll = player.hero.cardAll,
            heroSmall = player.hero.cardSmall,
            heroBig = player.hero.cardBig,
            weaponAll = player.weapon.cardAll,
            weaponSmall = player.weapon.cardSmall,
            weaponBig = player.weapon.cardBig,
            chestCount = player.chest.chestCount,
            rewardCount = player.chest.rewardCount,
            chestCoin = player.chest.coin,
            dailyMarket = player.shop.dailyMarket,
            petLevel = player.pet.petLevel,
            petExp = player.pet.petExp,
            DailyDummy = player.trainingDummyData.dailyCount,
        };

    /// <summary>Sets what loads just as it was stored. The name and the dates have rules of their own.</summary>
    public void CopyCountersTo(Player player)
    {
        // The stored playtime becomes the base to which the next save adds the new session: 3720
        // loaded and 60 seconds played are saved as 3780. The tuple assignments below pair their
        // sides by position, so both sides must be kept in the same order.
        player.UID = UID;
        (player.loginDays, player.playTime) = (loginDays, playtime);
        (player.energy, player.dailyEnergy) = (energy, dailyEnergy);
        // From here on values are written into the player's parts, which must therefore exist
        // before this method is called.
        player.equipment.equipmentCount = equipmentCount;
        player.playNormalCount = normalCount;
        player.ring.ringCount = ringCount;
        (player.level.current, player.level.experience, player.level.rewardProgress) = (
            level,
            exp,
            levelReward
        );
        (player.quest.currentId, player.quest.startProgress) = (questId, questStart);
        (player.hero.cardAll, player.hero.cardSmall, player.hero.cardBig) = (heroAll, heroSmall, heroBig);
        (player.weapon.cardAll, player.weapon.cardSmall) = (weaponAll, weaponSmall);
        player.weapon.cardBig = weaponBig;
        (player.chest.chestCount, player.chest.rewardCount) = (chestCount, rewardCount);
        player.chest.coin = chestCoin;
        player.shop.dailyMarket = dailyMarket;
        player.pet.petLevel = petLevel;
        player.pet.petExp = petExp;
    }
}

namespace Thornvale.Game;

/// <summary>The player's heroes, their skills and attribute points and, on the client, the lineup.</summary>
public sealed partial class PlayerHero : PlayerRoster<HeroData>
{
    /// <summary>The hero that every player starts with.</summary>
    public const int StarterHero = 1;

    /// <summary>Each skill level or attribute point costs this much more than the last, per rarity.</summary>
    private const int TrainingStep = 10;

    public SyncedDictionary<int, HeroData> heroDic { get; } = new();

    [Synced]
    public override partial int cardAll { get; set; }

    protected override SyncedDictionary<int, HeroData> Records => heroDic;
    protected override RosterRules Rules => RosterRules.Heroes;
    protected override DrawRules Draw => DrawRules.Heroes;

    /// <summary>The price of raising a skill from <paramref name="level"/>.</summary>
    public static RewardData SkillConsume(Career career, int level, HeroRarity rarity) =>
        new(MaterialOf(career), (level + 1) * TrainingStep * (int)rarity);

    /// <summary>The price of the next attribute point when <paramref name="level"/> are spent.</summary>
    public static RewardData AttributeConsume(Career career, int level, HeroRarity rarity) =>
        SkillConsume(career, level, rarity);

    /// <summary>The attribute points that each hero may hold at a player level.</summary>
    public static int maxAttribute(int level) => MyUtils.GetMathAmount2(level);

    /// <summary>The ids of the owned heroes, strongest first.</summary>
    public List<int> SortHeroData() =>
        [.. heroDic.Keys.OrderByDescending(id => (heroDic[id].level, RarityOf(id), heroDic[id].star, id))];

    [Command]
    public override partial void CmdLevelUp(int heroId);

    [Command]
    public override partial void CmdLevelUp10(int heroId);

    [Command]
    public override partial void CmdStarUp(int heroId);

    [Command]
    public partial void CmdDrawHeroCard(int count, IReadOnlyList<int>? wishList);

    [Command]
    public partial void CmdUpgradeSkill(int heroId, int index);

    [Command]
    public override partial void CmdDisassemblePiece();

    [Command]
    public partial void CmdResetSkill(int heroId);

    [Command]
    public partial void CmdAddAttribute(int heroId, int index);

    [TargetRpc]
    public override partial void TargetShowReward(IReadOnlyList<int> cardLIst);

    [TargetRpc]
    public override partial void TargetDisassemblePiece(IReadOnlyList<RewardData> rewards);

    [TargetRpc]
    public partial void TargetResetSkill(RewardData reward);

    protected override HeroData NewRecord(int id) => HeroData.NewHeroData();

    protected override HeroRarity RarityOf(int id) => HeroCfg.heroDic[id].rarity;

    protected override Career CareerOf(int id) => HeroCfg.heroDic[id].career;

    private RewardData SkillCost(int heroId, int level) =>
        SkillConsume(CareerOf(heroId), level, RarityOf(heroId));

    private RewardData AttributeCost(int heroId, int points) =>
        AttributeConsume(CareerOf(heroId), points, RarityOf(heroId));
}

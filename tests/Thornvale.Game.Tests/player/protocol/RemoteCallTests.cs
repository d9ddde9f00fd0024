/*
 * Pins the remote calls found in the assembly of Player to a written list, and pins the numbers
 * under which some of them travel. RemoteCalls.In supplies a signature, a kind, a hash and an id
 * for each call. The first test compares the complete set of signatures and kinds with the list,
 * so an added, removed, renamed or retyped call shows up as a difference. The second holds known
 * hashes and ids for six of them, which would also catch a change in the hashing that leaves the
 * signatures alone.
 */
namespace Thornvale.Game.Tests;

/// <summary>A call travels as the hash of its signature, so renaming one locks out every older client.</summary>
public sealed class RemoteCallTests
{
    /// <summary>
    /// One call per line, as type, method and parameter types, without the return type, which the
    /// tests put in front. The text has to match the registered signature exactly: framework types
    /// carry their namespace, a generic type its arity after a backtick, and parameters are
    /// separated by a comma without a space. The order of the lines is free because the test sorts
    /// them, but a repeated or blank line would become an extra expected call and fail the
    /// comparison.
    /// </summary>
    private const string Signatures = """
        Player::CmdDummyWin(System.Int64)
        Player::CmdEnterCoupon(System.String)
        Player::CmdKickOut(System.Int32)
        Player::CmdLoss()
        Player::CmdSaveAll()
        Player::CmdSendGlobalMessage(System.String)
        Player::CmdStartLevel(LevelType,System.Int32,System.Int32)
        Player::CmdWin(LevelType,System.Int32,System.Int32)
        Player::CommandAddEnergy(System.Int32,System.Int32)
        Player::TargetEnterCoupon(System.Collections.Generic.List`1<RewardData>,CouponResult)
        Player::TargetMsgInfo(System.String)
        Player::TargetVersionEquals(System.String)
        Player::TargetWin(System.Collections.Generic.List`1<RewardData>)
        PlayerInventory::TargetItemMax(ItemId)
        PlayerLevel::CmdGetLevelReward()
        PlayerLevel::TargetGetLevelReward()
        PlayerPurchase::CmdBuyCard(GiftType)
        PlayerPurchase::CmdExchangeDiamond(System.Int32)
        PlayerPurchase::CmdGetCardReward(GiftType)
        PlayerPurchase::CmdGetVipRewardReward()
        PlayerPurchase::CmdGetWeekSignInReward()
        PlayerPurchase::CmdProfiteerReward()
        PlayerPurchase::CmdWatchAD()
        PlayerPurchase::TargetBuyCard(System.Collections.Generic.List`1<RewardData>)
        PlayerPurchase::TargetExchangeDiamond(RewardData)
        PlayerPurchase::TargetGetCardReward(System.Collections.Generic.List`1<RewardData>)
        PlayerPurchase::TargetGetVipRewardReward()
        PlayerPurchase::TargetGetWeekSignInReward()
        PlayerPurchase::TargetProfiteerReward(RewardData)
        PlayerPurchase::TargetWatchAD(RewardData)
        PlayerShop::CmdBuy(System.Int32,System.Int32)
        PlayerShop::CmdMarketBuy(System.Int32,System.Int32,System.Boolean)
        PlayerShop::TargetBuy()
        PlayerShop::TargetMarketBuy(RewardData)
        PlayerBuilding::CmdGetIdleReward()
        PlayerBuilding::CmdUpgradeBuilding(BuildingType)
        PlayerBuilding::TargetGetIdleReward(System.Collections.Generic.List`1<RewardData>)
        PlayerDispatch::CmdCompleteDispatch()
        PlayerDispatch::CmdRefreshDispatch()
        PlayerDispatch::CmdStartDispatch(System.Int32)
        PlayerDispatch::TargetCompleteDispatch(System.Collections.Generic.List`1<RewardData>)
        PlayerQuest::CmdCompleteDailyQuest(System.Int32)
        PlayerQuest::CmdCompleteQuest()
        PlayerQuest::CmdGetDailyQuestReward()
        PlayerQuest::TargetCompleteQuest()
        PlayerMail::CmdGetReward(System.Int32)
        PlayerMail::CmdReadMail(System.Int32)
        PlayerHero::CmdAddAttribute(System.Int32,System.Int32)
        PlayerHero::CmdDisassemblePiece()
        PlayerHero::CmdDrawHeroCard(System.Int32,System.Collections.Generic.List`1<System.Int32>)
        PlayerHero::CmdLevelUp(System.Int32)
        PlayerHero::CmdLevelUp10(System.Int32)
        PlayerHero::CmdResetSkill(System.Int32)
        PlayerHero::CmdStarUp(System.Int32)
        PlayerHero::CmdUpgradeSkill(System.Int32,System.Int32)
        PlayerHero::TargetDisassemblePiece(System.Collections.Generic.List`1<RewardData>)
        PlayerHero::TargetResetSkill(RewardData)
        PlayerHero::TargetShowReward(System.Collections.Generic.List`1<System.Int32>)
        PlayerWeapon::CmdDisassemblePiece()
        PlayerWeapon::CmdDrawWeaponCard(System.Int32,System.Collections.Generic.List`1<System.Int32>)
        PlayerWeapon::CmdEquip(System.Int32,System.Int32)
        PlayerWeapon::CmdLevelUp(System.Int32)
        PlayerWeapon::CmdLevelUp10(System.Int32)
        PlayerWeapon::CmdStarUp(System.Int32)
        PlayerWeapon::TargetDisassemblePiece(System.Collections.Generic.List`1<RewardData>)
        PlayerWeapon::TargetShowReward(System.Collections.Generic.List`1<System.Int32>)
        PlayerEquipment::CmdDisassembleEquipment(System.Collections.Generic.List`1<System.Int32>)
        PlayerEquipment::CmdEquip(System.Int32,System.Int32)
        PlayerEquipment::CmdLockEquipment(System.Int32)
        PlayerEquipment::CmdUpgradeEquipment(System.Int32)
        PlayerEquipment::TargetDisassembleEquipment(System.Collections.Generic.List`1<RewardData>)
        PlayerEquipment::TargetUpgradeEquipment(System.Int32,System.Int32)
        PlayerChest::CmdExchangeChest()
        PlayerChest::CmdOpenChest(System.Int32,System.Int32)
        PlayerChest::CmdOpenTargetChest(System.Int32,System.Int32,System.Int32,System.Int32)
        PlayerChest::TargetExchangeChest()
        PlayerChest::TargetShowReward(System.Collections.Generic.List`1<RewardData>)
        PlayerRing::CmdCompoundRing(System.Int32,System.Int32)
        PlayerRing::CmdDisassembleRing(System.Collections.Generic.List`1<System.Int32>)
        PlayerRing::CmdEquip(System.Int32,System.Int32)
        PlayerRing::CmdLockRing(System.Int32)
        PlayerRing::TargetCompoundRing(RewardData)
        PlayerRing::TargetDisassembleRing(RewardData)
        PlayerPet::CmdDrawPet()
        PlayerPet::CmdEquip(System.Int32,System.Int32)
        PlayerPet::CmdRemoveNewPet()
        PlayerPet::CmdRemoveNewPetAndDraw()
        PlayerPet::CmdSelectNewPet()
        PlayerPet::TargetRemoveNewPetAndDraw()
        PlayerCollection::CmdUpgradeCollection(System.Int32)
        PlayerFormation::CmdDrawPet()
        PlayerFormation::CmdRemoveNewFormation()
        PlayerFormation::CmdSelectNewFormation(System.Int32)
        PlayerGem::CmdAddGemItem()
        PlayerGem::CmdAddGemLevel(System.Int32)
        PlayerTower::CmdDrawTower(System.Int32)
        PlayerTower::CmdLockTower(System.Int32)
        PlayerTower::CmdUpgradeTower(System.Int32)
        PlayerTower::TargetDrawTower(System.Collections.Generic.List`1<RewardData>)
        """;

    /// <summary>
    /// A change to a command or targeted call must be matched by a change to the list, which makes
    /// every alteration of the protocol a deliberate one. The comparison works in both directions:
    /// a listed call that is not registered fails just as a registered call that is not listed.
    /// </summary>
    [Fact]
    public void The_registered_calls_are_exactly_those_of_the_protocol()
    {
        // TrimEntries removes the carriage return that a checkout with Windows line ends would
        // leave on each line. The kind is read off the method name: "::Target" right after the
        // type means Targeted, and everything else is a Command. CommandAddEnergy therefore falls
        // under Command although it lacks the shorter Cmd prefix.
        var expected =
            from line in Signatures.Split('\n', StringSplitOptions.TrimEntries)
            select (
                Signature: $"System.Void {line}",
                Kind: line.Contains("::Target") ? CallKind.Targeted : CallKind.Command
            );

        // Only the expected side is sorted, so RemoteCalls.In must itself deliver its calls in
        // ordinal order of the full signature. Ordinal comparison goes by character code,
        // independent of the culture of the machine; a culture-aware sort could order names that
        // differ in case or punctuation differently and break the match.
        Assert.Equal(
            expected.OrderBy(call => call.Signature, StringComparer.Ordinal),
            RemoteCalls.In(typeof(Player).Assembly).Select(call => (call.Signature, call.Kind))
        );
    }

    /// <summary>
    /// The id is the low 16 bits of the hash, read as an unsigned number. For the first row,
    /// 908023948 = 13855 * 65536 + 22668, which gives 22668. Two rows have a negative hash and
    /// still a positive id, and 51918, 48546 and 34112 lie above 32767, so a signed 16-bit reading
    /// would turn them negative.
    /// </summary>
    [Theory]
    [InlineData("Player::CmdWin(LevelType,System.Int32,System.Int32)", 908023948, 22668)]
    [InlineData("Player::TargetWin(System.Collections.Generic.List`1<RewardData>)", 380317124, 11716)]
    [InlineData("Player::CommandAddEnergy(System.Int32,System.Int32)", -2147041886, 48546)]
    [InlineData("Player::TargetVersionEquals(System.String)", -1850505920, 34112)]
    [InlineData("PlayerLevel::CmdGetLevelReward()", 1698382681, 17241)]
    [InlineData("PlayerLevel::TargetGetLevelReward()", 1714014926, 51918)]
    public void A_call_travels_under_the_low_bits_of_its_signatures_hash(string signature, int hash, int id)
    {
        // Single demands exactly one match, so a signature that is missing or registered twice
        // fails here before any number is compared.
        var call = Assert.Single(RemoteCalls.In(typeof(Player).Assembly), call =>
            call.Signature == $"System.Void {signature}"
        );
        // Hash and id are compared as a pair, so a failure prints both and shows whether the hash
        // itself moved or only the way the id is cut from it.
        Assert.Equal((hash, id), (call.Hash, call.Id));
    }
}

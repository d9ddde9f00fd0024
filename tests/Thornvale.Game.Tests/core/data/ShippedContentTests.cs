/*
 * Holds the content that ships with the game to its own checks and to the rules that code relies
 * on between tables. It reads the current content without changing it, apart from one separate
 * reading of the files.
 */
namespace Thornvale.Game.Tests;

public sealed class ShippedContentTests
{
    [Fact]
    public void ReadsAndPassesTheCheck()
    {
        // Read afresh first: the game's own copy stops at the first problem.
        AssertNone(new ContentSet(Resources.Root).Problems);
        AssertNone(ContentCheck.Run());
    }

    /// <summary>
    /// The trait lets a test run filter this one out.
    /// </summary>
    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryPictureIsDrawn() => AssertNone(GameContent.Current.MissingPictures());

    [Fact]
    public void EverySoundHasAScore() => AssertNone(GameContent.Current.BrokenSounds());

    [Fact]
    public void EveryItemIdHasADefinition() =>
        Assert.Equal(Enum.GetValues<ItemId>(), ScriptableSlot.All.Keys.Order().Select(id => (ItemId)id));

    [Fact]
    public void EquipmentGroupsRunBySuitThenSlot()
    {
        Assert.Equal(SceneCfg.AllScene.Count, EquipmentCfg.AllEquipment.Count);
        foreach (var (position, group) in EquipmentCfg.AllEquipment.Index())
            Assert.Equal(
                Enum.GetValues<EquipmentType>().Select(type => (position + 1, type)),
                group.Select(piece => (piece.suitId, piece.type))
            );
    }

    [Fact]
    public void TablesShareOneTemplatePerHero() =>
        Assert.All(HeroCardCfg.cardListHero2.Concat(HeroCardCfg.cardListHero3), hero =>
            Assert.Same(HeroCfg.heroDic[hero.id], hero)
        );

    private static void AssertNone(IReadOnlyList<ContentProblem> problems) =>
        Assert.True(problems.Count == 0, string.Join('\n', problems));
}

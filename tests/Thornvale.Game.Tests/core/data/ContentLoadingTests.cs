/*
 * Breaks a copy of the content in one way at a time and checks that the problem is reported with
 * its file and line. Write and Texts change the copy, Load makes it the game's current content,
 * and only then can ContentCheck or the tables see the change. Dispose puts the shipped content
 * back. The later tests read valid edits through the tables and check defaults, order and
 * fallbacks.
 */
namespace Thornvale.Game.Tests;

public sealed class ContentLoadingTests : IDisposable
{
    private const string Item = "Extra:\n  kind: ScriptableItem\n  id: 900\n  icon: items/Wood\n";

    private readonly EditedContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Names are shared by all the item files, which is why a second Wood is refused. The last row
    /// leaves the wording open by expecting an empty text, since every string contains it.
    /// </summary>
    [Theory]
    [InlineData(Item + "  rarty: 普通", 5, "ScriptableItem has no field 'rarty'")]
    [InlineData(Item + "  rarity: 黄金", 5, "'黄金' is not a Rarity")]
    [InlineData(Item + "  rarity: 9", 5, "'9' is not a Rarity")]
    [InlineData(Item + "  rarity: [普通]", 5, "expected a Rarity")]
    [InlineData(Item + "  id: 901", 5, "Duplicate key")]
    [InlineData("Extra: {kind: ScriptableItem, id: 900}", 1, "needs the field 'icon'")]
    [InlineData("Extra: {kind: ScriptableItem, id: 3000000000, icon: x}", 1, "not a whole number")]
    [InlineData("\nExtra: {kind: Sandwich}", 2, "no kind 'Sandwich'")]
    [InlineData("Extra: 5", 1, "needs a 'kind'")]
    [InlineData("Wood: {kind: ScriptableItem}", 1, "Wood is already defined")]
    [InlineData("- Extra", 1, "one map")]
    [InlineData("Extra: {kind: ScriptableItem\nOther: [", 1, "")]
    public void ABrokenDefinitionIsReportedWithItsLine(string yaml, int line, string text)
    {
        content.Write("items/~test.yaml", yaml).Load();
        AssertProblem("items/~test.yaml", line, text);
    }

    /// <summary>
    /// In YAML a # after a space starts a comment, so the unquoted colour arrives as no value at
    /// all; the message therefore asks for quotes.
    /// </summary>
    [Theory]
    [InlineData("Pet", "PetCfg:\n  - Pet_1\n  - Pet_99", 3, "nothing is named 'Pet_99'")]
    [InlineData("Pet", "PetCfg: [Wood]", 1, "Wood is a ScriptableItem, not a ScriptablePet")]
    [InlineData("Pet", "PetCfg: Pet_1", 1, "expected a list")]
    [InlineData("Hero", "heroCfg: [Slime]", 1, "not a Hero")]
    [InlineData("Career", "CareerCfg:\n  - {career: 游侠}", 2, "needs the field 'Icon'")]
    [InlineData("Element", "elementCfg:\n  - Icon: x\n    color: #ffffff", 3, "a colour in quotes")]
    [InlineData("Modifier", "petModofierCfg: [{}, {}]", 1, "one list for each equipment slot")]
    [InlineData("Market", "shopCfg: [{id: 7}, {id: 7}]", 1, "two rows have the key 7")]
    public void ABrokenTableIsReportedWithItsLine(string table, string yaml, int line, string text)
    {
        content.Write($"config/{table}Config.yaml", yaml).Load();
        AssertProblem($"config/{table}Config.yaml", line, text);
    }

    [Theory]
    [InlineData("a,\"two\nlines\"\nb,1,2,3,4", 4, "too many cells")]
    [InlineData("a,x\nb,\"open", 3, "a quoted cell must end")]
    public void ABrokenLanguageFileIsReportedWithItsLine(string rows, int line, string text)
    {
        content.Texts(rows).Load();
        AssertProblem("lang/~test.csv", line, text);
    }

    [Fact]
    public void EveryMissingTextAndUnfilledPlaceholderIsListed()
    {
        // An empty cell counts as a missing text, just as an absent row would.
        content.Texts("Wood_Way,\nWeapon_1_Tip,{效果9}\nCollection_1_Tip,{0}").Load();

        string[] expected =
        [
            "Collection_1: nothing fills {0} in the tooltip",
            "Wood: lang/ has no text for 'Wood_Way'",
            "Weapon_1: nothing fills {效果9} in 'Weapon_1_Tip'",
        ];
        // The order of the problems is left open, but strict refuses any beyond these three.
        Assert.Equivalent(expected, ContentCheck.Run().Select(problem => problem.Text), strict: true);
    }

    [Fact]
    public void AMissingPictureIsFoundWhereItIsNamed()
    {
        var missing = content
            .Write("items/~test.yaml", Item.Replace("Wood", "Nothing"))
            .Load()
            .MissingPictures();

        Assert.Contains(
            new(new("items/~test.yaml", 4), "there is no picture art/items/Nothing.svg"),
            missing
        );
    }

    [Fact]
    public void AMissingTableStopsTheStartWithOneLine()
    {
        File.Delete(content.PathOf("config/QuestConfig.yaml"));
        content.Load();

        var fault = Assert.Throws<StartupException>(GameContent.Verify);
        Assert.Equal(
            "Mend or restore content/config/QuestConfig.yaml:1: 未配置ScriptableQuestCfg",
            fault.Message
        );
        Assert.Throws<StartupException>(() => QuestCfg.Get);
    }

    [Fact]
    public void AFileInAnotherEncodingIsRefusedRatherThanGarbled()
    {
        // 0xbd can't begin a character in UTF-8, so a strict reader must fail on the first byte.
        File.WriteAllBytes(content.PathOf("lang/~test.csv"), [0xbd, 0xf0, 0xb1, 0xd2]);

        Assert.Contains("UTF-8", content.Load().Problems[0].Text);
    }

    [Fact]
    public void RowsAreReadInOrderWithFlagsReferencesAndEmptyLists()
    {
        content
            .Write("config/DailyQuestRewardConfig.yaml", "QuestRewardCfg: [{flag: [reward1, reward3]}]")
            .Write(
                "config/ModifierConfig.yaml",
                "modofierCfg: {list: [{type: 攻击, weight: 3}, {type: 生命}]}"
            )
            .Write(
                "config/WeekSignInConfig.yaml",
                "weekSignInCfg: [{rewardList: [{item: Wood, amount: 9}], weapon: Weapon_2, hero: Hero_3}]"
            )
            .Load();

        // The row names no rewards, and the list must come out empty instead of null. Likewise 生命
        // below has no weight and still keeps its place among the keys.
        var tier = Assert.Single(DailyQuestRewardCfg.Get);
        Assert.Equal(DailyQuestRewardFlag.reward1 | DailyQuestRewardFlag.reward3, tier.flag);
        Assert.Empty(tier.rewards);
        Assert.Equal([AttributeType.攻击, AttributeType.生命], ModifierCfg.modifierAttribute.Keys);
        // The hero comes first, as HeroItem with the 3 of Hero_3 for its amount, then the weapon
        // with 1, then the reward list.
        Assert.Equal(
            [new(ItemId.HeroItem, 3), new(ItemId.Weapon_2, 1), new(ItemId.Wood, 9)],
            WeekSignInCfg.Get[0].ToRewardData()
        );
    }

    [Fact]
    public void ARarityWithoutARowLooksLikeTheLowest()
    {
        content
            .Write(
                "config/RarityConfig.yaml",
                """
                RarityToColor: [{rarity: 普通, color: "#000000", backgorund: frames/Rarity_0}]
                StarToColor: [{rarity: 0, color: "#ffffff", backgorund: ui/Star}]
                """
            )
            .Load();

        // The file has one row for each of two tables, so 远古 and star tier 2 fall back to the
        // lowest row. Hero rarities get no row at all, so there is nothing to fall back on and the
        // lookup throws.
        Assert.Equal(Color.Black, RarityCfg.RarityToColor(Rarity.远古));
        Assert.Equal(Color.Black, RarityCfg.StarRarityToColor(2));
        Assert.Throws<KeyNotFoundException>(() => RarityCfg.HeroRarityToColor(HeroRarity.黄金));
    }

    [Fact]
    public void AMissingOrUnreadableScoreIsReported()
    {
        // The copy takes only .yaml and .csv files, so the theme's score is missing without
        // further ado and Odd.score is the one score present.
        var problems = content.Write("sound/Odd.score", "tempo 90\nkazoo C4").Load().BrokenSounds();

        Assert.Contains(problems, problem => problem.Text == "there is no score sound/Theme.score");
        Assert.Contains(new(new("sound/Odd.score", 2), "there is no instrument 'kazoo'"), problems);
    }

    private static void AssertProblem(string file, int line, string text)
    {
        // Assert.Single also demands that one fault gives one report, without follow-up problems
        // from the same cause.
        var problem = Assert.Single(ContentCheck.Run());
        Assert.Equal(new ContentPlace(file, line), problem.Place);
        Assert.Contains(text, problem.Text);
    }
}

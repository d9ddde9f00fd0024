namespace Thornvale.Game;

public sealed partial class PlayerHero
{
    private const int DexterityIndex = 1;
    private const int IntelligenceIndex = 2;

    /// <summary>Gives a new player the starter hero.</summary>
    public void InitHero() => heroDic[StarterHero] = NewRecord(StarterHero);

    /// <summary>Grants a hero, or its pieces when it is owned already.</summary>
    /// <returns>Whether the hero is new.</returns>
    public bool AddHero(int heroId) => RequireServer() && Grant(heroId);

    /// <inheritdoc cref="PlayerRoster{TRecord}.CardGrant"/>
    public int AddCardHero(CardTier type, IReadOnlyList<int>? wishList) =>
        RequireServer() ? AddCard(type, wishList) : 0;

    private void OnCmdDrawHeroCard(int count, IReadOnlyList<int>? wishList) =>
        DrawCards(count, wishList, AddCardHero);

    private void OnCmdUpgradeSkill(int heroId, int index)
    {
        if (!heroDic.TryGetValue(heroId, out var hero) || !hero.skillLevel.TryGetValue(index, out var level))
            return;

        if (level < Const.HeroMaxSkillLevel && inventory.Remove([SkillCost(heroId, level)]))
            heroDic[heroId] = hero with { skillLevel = hero.skillLevel.With(index, level + 1) };
    }

    private void OnCmdAddAttribute(int heroId, int index)
    {
        if (!heroDic.TryGetValue(heroId, out var hero) || hero.attribute >= maxAttribute(playerLevel))
            return;
        if (!inventory.Remove([AttributeCost(heroId, hero.attribute)]))
            return;

        heroDic[heroId] = index switch
        {
            IntelligenceIndex => hero with { intelligence = hero.intelligence + 1 },
            DexterityIndex => hero with { dexterity = hero.dexterity + 1 },
            _ => hero with { strength = hero.strength + 1 },
        };
    }

    private void OnCmdResetSkill(int heroId)
    {
        if (!heroDic.TryGetValue(heroId, out var hero))
            return;

        // The n-th level or point cost n steps, so a triangular number is exactly what was paid. Counted wide
        // and capped: an edited save may hold levels whose refund would wrap.
        var steps = hero
            .skillLevel.Append(hero.attribute)
            .Aggregate(Int128.Zero, (sum, level) => sum + MyUtils.GetMathAmount1_long(level));
        if (steps <= 0 || !inventory.Remove(ItemId.Diamond, Const.resetHeroSkillConsume))
            return;

        heroDic[heroId] = NewRecord(heroId) with { star = hero.star, piece = hero.piece, level = hero.level };
        var step = SkillCost(heroId, level: 0);
        TargetResetSkill(inventory.Add(step with { amount = int.CreateSaturating(step.amount * steps) }));
    }
}

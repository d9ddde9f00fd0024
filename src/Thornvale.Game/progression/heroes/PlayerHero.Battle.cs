namespace Thornvale.Game;

// What a fight does to the lineup and asks of it. Every list is a new one, in slot order unless sorted.
public sealed partial class PlayerHero
{
    public List<Hero> aliveHero => [.. slots.OfType<Hero>().Where(hero => !hero.isDeath)];

    public bool allDeath => !Array.Exists(slots, hero => hero is { isDeath: false });

    public void Revive() => battleHero.ForEach(hero => hero.Refresh());

    public void StartLevel()
    {
        Revive();
        var heroes = battleHero;
        foreach (var hero in heroes)
        {
            foreach (var skill in hero.skills.GetSkills(SkillMode.onRevive))
                skill.Apply(hero, hero.target);
        }

        // Only now: an opening skill may have raised anyone's maximum.
        foreach (var hero in heroes)
            hero.combat.currentHealth = hero.combat.maxHealth;
    }

    public void KillAllHero() => aliveHero.ForEach(hero => hero.OnDeath());

    public List<Hero> SortByHealthMin(int amount) => Lowest(amount, hero => hero.combat.currentHealth);

    public List<Hero> SortByShieldMin(int amount) =>
        Lowest(amount, hero => (hero.combat.currentShield, hero.combat.currentHealth));

    public List<Hero> SortByDamageMax(int amount) => Lowest(amount, hero => -hero.damageDealt);

    /// <summary>A living hero for a monster to attack, the likelier the higher its taunt.</summary>
    public Hero? RandomTargetHero() => aliveHero is [_, ..] heroes ? heroes[PickByTaunt(heroes)] : null;

    /// <summary>Living heroes at random, the less likely the higher their taunt.</summary>
    public List<Hero> RandomWeightHero(int amount) => ThinOut(amount, PickByTaunt);

    public List<Hero> RandomAmountHero(int amount) => ThinOut(amount, PickAny);

    private static int PickAny(List<Hero> heroes) => Chance.Range(0, heroes.Count);

    private static int PickByTaunt(List<Hero> heroes)
    {
        var index = RandomHelper.WeightRandom(heroes.ConvertAll(hero => hero.combat.taunt));
        return index >= 0 ? index : PickAny(heroes);
    }

    private List<Hero> Lowest<TKey>(int amount, Func<Hero, TKey> key)
    {
        var heroes = aliveHero;
        return amount >= heroes.Count ? heroes : [.. heroes.OrderBy(key).Take(amount)];
    }

    private List<Hero> ThinOut(int amount, Func<List<Hero>, int> pickToDrop)
    {
        var heroes = aliveHero;
        while (heroes.Count > Math.Max(amount, 0))
            heroes.RemoveAt(pickToDrop(heroes));
        return heroes;
    }
}

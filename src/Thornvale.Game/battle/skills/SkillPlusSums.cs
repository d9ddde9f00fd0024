namespace Thornvale.Game;

/// <summary>The modifiers of one cast, summed by type. A view of the two lists, so a cast allocates nothing.</summary>
public readonly struct SkillPlusSums(IReadOnlyList<SkillPlus> builtIn, IReadOnlyList<SkillPlus> granted)
{
    public int this[SkillPlusType type] => Sum(builtIn, type) + Sum(granted, type);

    private static int Sum(IReadOnlyList<SkillPlus> modifiers, SkillPlusType type)
    {
        var sum = 0;
        for (var i = 0; i < modifiers.Count; i++)
            if (modifiers[i].type == type)
                sum += modifiers[i].value;
        return sum;
    }
}

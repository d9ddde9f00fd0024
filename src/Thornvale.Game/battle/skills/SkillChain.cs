namespace Thornvale.Game;

/// <summary>Follows skills that set each other off within one moment, and cuts a chain that would never end.</summary>
internal static class SkillChain
{
    /// <summary>Room for kills that lead to kills through a whole wave, and far less than the stack holds.</summary>
    private const int MaxDepth = 256;

    private static int depth;
    private static bool isCut;

    public static bool TryEnter(ScriptableSkill skill)
    {
        if (depth == MaxDepth && !isCut)
        {
            // The whole chain: cutting only this branch would leave a forking one 2^256 more.
            isCut = true;
            Log.Warning($"The skill {skill.name} sets itself off without end.");
        }
        if (!isCut)
            depth++;
        return !isCut;
    }

    public static void Leave() => isCut &= --depth > 0;
}

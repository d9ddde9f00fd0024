namespace Thornvale.Game;

/// <summary>How a skill's rate grows. A name spells the multipliers of the first levels.</summary>
public enum SkillFormulaType
{
    s00000 = 0,
    s12345 = 1,
    s1361015 = 2,
    s122333 = 3,
}

namespace Thornvale.Game;

/// <summary>A buff that modifies skills.</summary>
public sealed class SkillPlusBuff : ScriptableBuff;

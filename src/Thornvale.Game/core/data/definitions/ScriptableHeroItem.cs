namespace Thornvale.Game;

/// <summary>A hero as a reward: the reward's amount is the hero's id.</summary>
public sealed class ScriptableHeroItem : ScriptableSlot;

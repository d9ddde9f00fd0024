namespace Thornvale.Game;

/// <summary>A part of a fighter that adds to its attributes when it is reset.</summary>
public interface ICombatBonus
{
    Dictionary<AttributeType, int> GetBonus();
}

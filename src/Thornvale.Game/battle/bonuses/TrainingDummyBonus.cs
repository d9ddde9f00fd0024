using static Thornvale.Game.AttributeType;

namespace Thornvale.Game;

/// <summary>Makes the training dummy regain all its health every second.</summary>
public sealed class TrainingDummyBonus : ICombatBonus
{
    public Dictionary<AttributeType, int> GetBonus() => new() { [百分比生命恢复] = Combat.Whole };
}

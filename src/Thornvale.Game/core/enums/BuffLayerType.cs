namespace Thornvale.Game;

/// <summary>The event that takes a layer off a buff.</summary>
public enum BuffLayerType
{
    被动 = 0,
    持续 = 1,
    永久 = 2,
    普攻 = 3,
    大招 = 4,
    击中 = 5,
    受击 = 6,
    击杀 = 7,
    减益 = 8,
    控制 = 9,
    每秒 = 10,
    蓄力 = 11,
    攻击 = 12,
}

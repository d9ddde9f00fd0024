namespace Thornvale.Game;

/// <summary>The battle modes: normal, lord, training dummy, gem realm.</summary>
public enum LevelType
{
    普通模式 = 0,
    领主模式 = 1,
    打桩模式 = 2,
    宝石秘境 = 3,
}

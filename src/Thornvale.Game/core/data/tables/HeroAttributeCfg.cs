namespace Thornvale.Game;

/// <summary>The buffs that stand for a hero's attribute points.</summary>
public static class HeroAttributeCfg
{
    public static ScriptableHeroAttributeCfg suits => GameContent.Table<ScriptableHeroAttributeCfg>();
}

/// <summary>The fields of <c>config/HeroAttributeConfig.yaml</c>.</summary>
public sealed class ScriptableHeroAttributeCfg : ConfigTable
{
    public IReadOnlyList<ScriptableBuff> strength { get; init; } = [];

    public IReadOnlyList<ScriptableBuff> dexterity { get; init; } = [];

    public IReadOnlyList<ScriptableBuff> intelligence { get; init; } = [];
}

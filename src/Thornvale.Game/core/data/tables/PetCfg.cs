namespace Thornvale.Game;

/// <summary>The pets that hatch from eggs.</summary>
public static class PetCfg
{
    public static IReadOnlyList<ScriptablePet> AllPet => GameContent.Table<ScriptablePetCfg>().PetCfg;
}

/// <summary>The fields of <c>config/PetConfig.yaml</c>.</summary>
public sealed class ScriptablePetCfg : ConfigTable
{
    public IReadOnlyList<ScriptablePet> PetCfg { get; init; } = [];
}

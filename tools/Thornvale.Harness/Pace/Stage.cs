using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>A normal level of a scene.</summary>
public readonly record struct Stage(int Scene, int Number)
{
    public override string ToString() => $"{SceneCfg.AllScene[Scene]._sceneName} {Number}";
}

namespace Thornvale.Game;

/// <summary>The damage elements: physical, frost, fire, lightning, wind, holy, shadow.</summary>
[Flags]
public enum Element
{
    无 = 0,
    物理 = 1,
    冰霜 = 2,
    火焰 = 4,
    雷电 = 8,
    疾风 = 16,
    神圣 = 32,
    暗影 = 64,
}

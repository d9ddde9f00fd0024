namespace Thornvale.Game;

/// <summary>How an effect's picture moves.</summary>
public enum EffectMotion
{
    /// <summary>A missile that points the way it goes.</summary>
    Fly,

    /// <summary>A whirling missile or blade.</summary>
    Spin,

    /// <summary>Pops up and fades.</summary>
    Burst,

    /// <summary>Sweeps across its place and fades.</summary>
    Slash,

    /// <summary>Stands upright on its place and flickers.</summary>
    Bolt,

    /// <summary>Drops from the sky and lands as the delay ends.</summary>
    Fall,

    /// <summary>Swells on the ground, under the fighters, once per pulse.</summary>
    Pulse,

    /// <summary>Floats up and fades.</summary>
    Rise,

    /// <summary>Dwindles to nothing.</summary>
    Shrink,
}

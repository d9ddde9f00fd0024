namespace Thornvale.Game;

/// <summary>The record of something that a hero can wear: a weapon, equipment, a ring or a pet.</summary>
public interface IWearable
{
    /// <summary>The wearer's hero id, or 0 for nobody.</summary>
    int hero { get; init; }
}

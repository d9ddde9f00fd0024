namespace Thornvale.Engine;

/// <summary>A note of a score. Times are in seconds; the pitch is in semitones, 60 being middle C.</summary>
internal readonly record struct Note(Instrument Instrument, double Start, double Seconds, float Pitch);

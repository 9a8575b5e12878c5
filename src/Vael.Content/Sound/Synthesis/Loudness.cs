namespace Vael.Content.Sound.Synthesis;

/// <summary>
/// Where a sound sits in the mix, in decibels below full scale at its loudest moment.
/// Clips are balanced against each other here, so sources can play them all at full volume.
/// </summary>
internal enum Loudness
{
    Huge = -9,
    Loud = -12,
    Firm = -16,
    Plain = -20,
    Soft = -25,
    Faint = -30,
}

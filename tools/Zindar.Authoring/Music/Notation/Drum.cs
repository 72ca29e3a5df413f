/*
 * Gives each drum the MIDI key that Arranger.Strike plays as its pitch, and the name by which a
 * groove line picks it.
 */
namespace Zindar.Authoring.Music;

/// <summary>The keys of a General MIDI drum kit.</summary>
public enum Drum
{
    Sticks = 31,
    Kick = 36,
    Rim = 37,
    Snare = 38,
    Clap = 39,
    Hat = 42,
    LowTom = 43,
    OpenHat = 46,
    MidTom = 47,
    Crash = 49,
    HighTom = 50,
    Ride = 51,
    Tambourine = 54,
    Conga = 63,
    LowConga = 64,
    Block = 76,
    LowBlock = 77,
    Triangle = 81,
    Shaker = 82,
    Castanets = 85,
}

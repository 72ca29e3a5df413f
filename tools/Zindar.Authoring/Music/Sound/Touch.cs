namespace Zindar.Authoring.Music;

/// <summary>What a player of each instrument allows for, measured on the sound font.</summary>
static class Touch
{
    /// <summary>Seconds that even a struck note takes to sound.</summary>
    const double Prompt = 0.004;

    /// <summary>Seconds by which a note starts early, so that it speaks on the beat instead of dragging.</summary>
    public static double Anticipation(Instrument instrument) => instrument switch
    {
        Instrument.Violin or Instrument.Choir or Instrument.WarmPad => 0.055,
        Instrument.Strings or Instrument.Flute => 0.035,
        Instrument.Accordion or Instrument.Trombone or Instrument.Pizzicato or Instrument.SynthStrings => 0.025,
        Instrument.Clarinet or Instrument.Oboe or Instrument.Horn or Instrument.Brass or Instrument.Piccolo => 0.018,
        Instrument.OverdrivenGuitar or Instrument.Bassoon or Instrument.Tuba or Instrument.Organ => 0.015,
        _ => Prompt,
    };

    public static double Anticipation(Drum drum) => drum == Drum.Shaker ? 0.032 : Prompt;

    /// <summary>The share of the written velocity that balances a drum within its kit.</summary>
    public static double Weight(Drum drum) => drum switch
    {
        Drum.Kick or Drum.Castanets or Drum.Sticks => 1.09,
        Drum.Hat or Drum.Rim => 1,
        Drum.Snare => 0.92,
        Drum.Ride or Drum.Conga or Drum.LowConga => 0.75,
        Drum.Crash => 0.66,
        Drum.Tambourine or Drum.Triangle or Drum.Shaker => 0.57,
        _ => 0.82,
    };
}

namespace Tamrek.Bake;

/// <summary>One sound as its source describes it.</summary>
sealed class Score
{
    const double TailSeconds = 6;

    public bool Loop { get; init; }
    public string Mode { get; init; } = "ajam";

    /// <summary>The pitch of the mode's first degree, in hertz.</summary>
    public double Root { get; init; } = 293.66;

    /// <summary>The seconds that one step of a pattern takes.</summary>
    public double Step { get; init; } = 0.1;

    /// <summary>The span that scattered soundings fill, where no pattern sets it.</summary>
    public double Seconds { get; init; } = 1;
    public double Reverb { get; init; } = 0.1;

    /// <summary>The loudness to aim for, as RMS in decibels below full scale.</summary>
    public double? Level { get; init; }
    public Track[] Tracks { get; init; } = [];

    public int StepCount() => Tracks.Select(track => track.Steps().Length).DefaultIfEmpty().Max();

    public double Duration() => StepCount() > 0 ? StepCount() * Step : Seconds;

    /// <summary>The finished samples, between -1 and 1.</summary>
    public double[] Render(Orchestra orchestra, Random random)
    {
        var mix = new double[Wave.Samples(Duration() + TailSeconds)];
        foreach (var note in Tracks.SelectMany(track => track.Perform(this, orchestra, random)))
            foreach (var voice in orchestra.Voices(note.Instrument))
                voice.Play(note, mix, random);

        Mastering.AddReverb(mix, Reverb);
        Mastering.RemoveOffset(mix);
        var samples = Loop ? Mastering.Wrap(mix, Wave.Samples(Duration())) : Mastering.Trim(mix);
        Mastering.Normalise(samples, Level ?? (Loop ? -23 : -19));
        return samples;
    }
}

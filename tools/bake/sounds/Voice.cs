namespace Tamrek.Bake;

/// <summary>One layer of an instrument: a stack of sine partials or a band of noise, under an envelope. Times are seconds.</summary>
sealed class Voice
{
    public double Gain { get; init; } = 1;

    /// <summary>A fixed pitch, for a layer that ignores the note's.</summary>
    public double? Hz { get; init; }

    /// <summary>The strength of each partial; they are harmonics unless <see cref="Ratios"/> places them.</summary>
    public double[] Partials { get; init; } = [1];
    public double[] Ratios { get; init; } = [];

    /// <summary>Makes the layer noise around the pitch; the larger, the narrower the band.</summary>
    public double? Noise { get; init; }

    public double Attack { get; init; } = 0.003;
    public double Release { get; init; } = 0.05;

    /// <summary>The time in which the layer falls to about a third; left out, it holds.</summary>
    public double Decay { get; init; } = double.PositiveInfinity;

    /// <summary>How much sooner each higher partial dies, as on a plucked string.</summary>
    public double Damping { get; init; }

    /// <summary>Semitones that the pitch passes through, evenly spaced over the note.</summary>
    public double[] Bend { get; init; } = [0];
    public Wobble Vibrato { get; init; } = new();
    public Wobble Tremolo { get; init; } = new();

    /// <summary>Adds the note to the mix.</summary>
    public void Play(Note note, double[] mix, Random random)
    {
        var length = Math.Min(note.Length, Decay * 7);
        var start = Wave.Samples(note.Start);
        var count = Math.Min(Wave.Samples(length + Release), mix.Length - start);
        var next = Noise is { } narrowness ? NoiseBand(narrowness, random) : Tone();
        for (var i = 0; i < count; i++)
        {
            var time = (double)i / Wave.Rate;
            var semitones = BendAt(time / length) + Vibrato.Depth * Wave.Sine(Vibrato.Rate * time);
            var hz = (Hz ?? note.Hz) * Math.Pow(2, semitones / 12);
            mix[start + i] += next(hz) * Envelope(time, length) * Gain * note.Gain;
        }
    }

    // Quarter sines keep the power even where a loop's bed of noise fades out over its own beginning.
    double Envelope(double time, double length) =>
        Wave.Sine(Math.Min(time / Attack, 1) / 4)
        * Wave.Sine(Math.Clamp(1 - (time - length) / Release, 0, 1) / 4)
        * Math.Exp(-time / Decay)
        * (1 - Tremolo.Depth * (1 + Wave.Sine(Tremolo.Rate * time)) / 2);

    double BendAt(double progress)
    {
        var at = Math.Min(progress, 1) * (Bend.Length - 1);
        return double.Lerp(Bend[(int)at], Bend[(int)Math.Ceiling(at)], at % 1);
    }

    Func<double, double> Tone()
    {
        var levels = Partials.ToArray();
        var ratios = levels.Select((_, i) => i < Ratios.Length ? Ratios[i] : i + 1).ToArray();
        var fades = levels.Select((_, i) => Math.Exp(-i * Damping / Wave.Rate)).ToArray();
        var turns = 0.0;
        return hz =>
        {
            turns += hz / Wave.Rate;
            var sum = 0.0;
            for (var i = 0; i < levels.Length && hz * ratios[i] < Wave.HighestHz; i++)
            {
                sum += levels[i] * Wave.Sine(turns * ratios[i]);
                levels[i] *= fades[i];
            }
            return sum;
        };
    }

    static Func<double, double> NoiseBand(double narrowness, Random random)
    {
        BandPass first = new(), second = new();
        return hz =>
        {
            var tuning = Math.Tan(Math.PI * Math.Min(hz, Wave.HighestHz) / Wave.Rate);
            // A narrow or low band passes less of the noise; this keeps every band about as loud as a tone.
            var white = (random.NextDouble() * 2 - 1) * Math.Sqrt(1 + narrowness / tuning);
            return second.Next(first.Next(white, tuning, narrowness), tuning, narrowness);
        };
    }

    /// <summary>A state-variable filter, which stays stable while its pitch sweeps.</summary>
    sealed class BandPass
    {
        double bandState, lowState;

        public double Next(double input, double tuning, double narrowness)
        {
            var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / narrowness));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band / narrowness;
        }
    }
}

/// <summary>A regular waver, so many times a second: semitones deep in pitch, or a fraction deep in loudness.</summary>
sealed class Wobble
{
    public double Rate { get; init; }
    public double Depth { get; init; }
}

namespace Tamrek.Bake;

/// <summary>Turns a raw mix into a sound that neither clips nor clicks.</summary>
static class Mastering
{
    const double Ceiling = 0.7;
    const double ReverbSeconds = 1.7;

    // Delays in samples, with no common factor, so that the echoes never pile up into a pitch.
    static readonly int[] Echoes = [601, 691, 773, 863, 977, 1069, 1181, 1277];
    static readonly int[] Diffusions = [277, 113, 41];

    public static void AddReverb(double[] mix, double amount)
    {
        var wet = new double[mix.Length];
        foreach (var delay in Echoes)
        {
            var line = new double[delay];
            var feedback = Math.Pow(0.001, delay / (ReverbSeconds * Wave.Rate));
            var dulled = 0.0;
            for (var i = 0; i < mix.Length; i++)
            {
                dulled = double.Lerp(dulled, line[i % delay], 0.65);
                line[i % delay] = mix[i] + dulled * feedback;
                wet[i] += dulled;
            }
        }
        foreach (var delay in Diffusions)
            Diffuse(wet, delay);
        for (var i = 0; i < mix.Length; i++)
            mix[i] += wet[i] * amount / Math.Sqrt(Echoes.Length);
    }

    static void Diffuse(double[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed / 2;
            samples[i] = delayed - line[i % delay] / 2;
        }
    }

    /// <summary>Takes out what lies below hearing, so that the wave is centred on zero.</summary>
    public static void RemoveOffset(double[] mix)
    {
        var offset = 0.0;
        for (var i = 0; i < mix.Length; i++)
        {
            offset = double.Lerp(offset, mix[i], 0.007);
            mix[i] -= offset;
        }
    }

    /// <summary>Lays what rings past the end over the beginning, and starts the loop where the wave is nearest zero.</summary>
    public static double[] Wrap(double[] mix, int length)
    {
        var loop = new double[length];
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        var start = Enumerable.Range(1, length - 1).TakeLast(Wave.Samples(0.03))
            .MinBy(i => Math.Abs(loop[i]) + Math.Abs(loop[i - 1]));
        return [.. loop[start..], .. loop[..start]];
    }

    /// <summary>Cuts off the silence around a sound and fades both ends to zero.</summary>
    public static double[] Trim(double[] mix)
    {
        var floor = mix.Max(Math.Abs) / 200;
        bool Heard(double sample) => Math.Abs(sample) >= floor;
        var samples = mix[Array.FindIndex(mix, Heard)..(Array.FindLastIndex(mix, Heard) + 1)];
        double fadeIn = Wave.Samples(0.002), fadeOut = Wave.Samples(0.05);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Math.Min(i / fadeIn, 1) * Math.Min((samples.Length - 1 - i) / fadeOut, 1);
        return samples;
    }

    /// <summary>Brings the sound to the level, or as near as its peak allows.</summary>
    public static void Normalise(double[] samples, double decibels)
    {
        var rms = Math.Sqrt(samples.Average(sample => sample * sample));
        if (!(rms > 0))
            throw new BakeException("it makes no sound.");
        var gain = Math.Min(Math.Pow(10, decibels / 20) / rms, Ceiling / samples.Max(Math.Abs));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}

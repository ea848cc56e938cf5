namespace Tamrek.Bake;

/// <summary>The form of every baked sound: 16-bit mono WAV.</summary>
static class Wave
{
    public const int Rate = 22050;

    /// <summary>Pitches above this would fold back as stray tones.</summary>
    public const double HighestHz = Rate * 0.45;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The sine of an angle given in whole turns.</summary>
    public static double Sine(double turns) => Math.Sin(turns % 1 * Math.Tau);

    public static byte[] Encode(double[] samples)
    {
        const short pcm = 1, channels = 1, sampleBytes = 2, sampleBits = 16;
        const int formatBytes = 16, headerBytes = 36;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(headerBytes + samples.Length * sampleBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatBytes);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(Rate);
        writer.Write(Rate * sampleBytes);
        writer.Write(sampleBytes);
        writer.Write(sampleBits);
        writer.Write("data"u8);
        writer.Write(samples.Length * sampleBytes);
        foreach (var sample in samples)
            writer.Write((short)Math.Round(sample * short.MaxValue));
        return stream.ToArray();
    }
}

namespace Tamrek.Bake;

/// <summary>What every sound shares: the modes, the instruments and the letters that stand for drum strokes.</summary>
sealed class Orchestra
{
    public Dictionary<string, double[]> Modes { get; init; } = [];
    public Dictionary<string, string> Strokes { get; init; } = [];
    public Dictionary<string, Voice[]> Instruments { get; init; } = [];

    public Voice[] Voices(string instrument) =>
        Instruments.GetValueOrDefault(instrument) ?? throw new BakeException($"there is no instrument \"{instrument}\".");

    /// <summary>How far above the root a degree lies: <c>5</c>, or <c>5'</c> an octave up, or <c>5,</c> an octave down.</summary>
    public double Semitones(string mode, string sign)
    {
        var scale = Modes.GetValueOrDefault(mode) ?? throw new BakeException($"there is no mode \"{mode}\".");
        if (!int.TryParse(sign.TrimEnd('\'', ','), out var degree) || degree < 1 || degree > scale.Length)
            throw new BakeException($"\"{sign}\" is neither a degree of {mode} nor a stroke.");
        return scale[degree - 1] + 12 * (sign.Count(mark => mark == '\'') - sign.Count(mark => mark == ','));
    }
}

namespace Tamrek.Bake;

/// <summary>One sounding of an instrument, timed in seconds.</summary>
readonly record struct Note(string Instrument, double Start, double Length, double Hz, double Gain);

/// <summary>One line of a sound: a pattern of notes, or single soundings at set or scattered times.</summary>
sealed class Track
{
    public string Play { get; init; } = "";
    public double Gain { get; init; } = 1;

    public string Notes { get; init; } = "";
    public int Octave { get; init; }

    public double Hz { get; init; } = 440;
    public double[] At { get; init; } = [0];
    public double? Length { get; init; }

    /// <summary>How many soundings to strew over the sound, in place of <see cref="At"/>.</summary>
    public int Scatter { get; init; }

    /// <summary>How many semitones each sounding may stray from <see cref="Hz"/>.</summary>
    public double Spread { get; init; }

    public string[] Steps() => Notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public IEnumerable<Note> Perform(Score score, Orchestra orchestra, Random random) =>
        Notes == "" ? Soundings(score.Duration(), random) : Pattern(score, orchestra, random);

    IEnumerable<Note> Soundings(double duration, Random random)
    {
        var starts = Scatter == 0 ? At : Enumerable.Range(0, Scatter).Select(i => (i + random.NextDouble()) * duration / Scatter);
        foreach (var start in starts)
        {
            var hz = Hz * Math.Pow(2, Spread * (random.NextDouble() * 2 - 1) / 12);
            yield return new(Play, start, Length ?? duration, hz, Scatter == 0 ? Gain : Gain * (1 - 0.7 * random.NextDouble()));
        }
    }

    IEnumerable<Note> Pattern(Score score, Orchestra orchestra, Random random)
    {
        var pattern = Steps();
        var count = score.Loop ? score.StepCount() : pattern.Length;
        if (count % pattern.Length != 0)
            throw new BakeException($"a pattern of {pattern.Length} steps does not repeat evenly in {count}.");

        for (var step = 0; step < count; step++)
        {
            var at = step % pattern.Length;
            if (pattern[at] is "." or "-")
                continue;
            var held = 1 + pattern.Skip(at + 1).TakeWhile(next => next == "-").Count();
            var run = pattern[at].Split('/');
            var share = score.Step * held / run.Length;
            for (var i = 0; i < run.Length; i++)
            {
                // A player's touch is never quite even.
                var note = new Note(Play, step * score.Step + i * share, share, Hz, Gain * (1 - 0.2 * random.NextDouble()));
                foreach (var sign in run[i].Split('+'))
                    yield return orchestra.Strokes.TryGetValue(sign, out var drum)
                        ? note with { Instrument = drum, Length = double.PositiveInfinity }
                        : note with { Hz = score.Root * Math.Pow(2, Octave + orchestra.Semitones(score.Mode, sign) / 12) };
            }
        }
    }
}

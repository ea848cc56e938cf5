namespace Tamrek.Bake;

/// <summary>A named picture with the settings its source gave it (art/README.md lists them).</summary>
sealed record Drawing(string Name, Pixels Pixels, IReadOnlyDictionary<string, string> Settings)
{
    public int Frames => Numbers("frames") is [var count] ? (int)count : 1;

    public int FrameWidth => Pixels.Width / Frames;

    /// <summary>The point that stands on the ground: the middle of the lower edge unless the source says otherwise.</summary>
    public (int X, int Y) Foot => Numbers("foot") is [var x, var y] ? ((int)x, (int)y) : (FrameWidth / 2, Pixels.Height);

    public bool Has(string setting) => Settings.ContainsKey(setting);

    public float[] Numbers(string setting) =>
        [.. Settings.GetValueOrDefault(setting, "").Split([' ', ',', ';'], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];

    /// <summary>Applies the settings that change pixels: outline, then shadow, frame by frame.</summary>
    public Drawing Finished()
    {
        var strip = new Pixels(Pixels.Width, Pixels.Height);
        for (var i = 0; i < Frames; i++)
        {
            var frame = Pixels.Cut(i * FrameWidth, 0, FrameWidth, Pixels.Height);
            if (Settings.TryGetValue("outline", out var ink))
                frame = Brushwork.Outlined(frame, ink);
            if (Numbers("shadow") is [var radiusX, var radiusY])
                frame = Brushwork.Shadowed(frame, Foot, radiusX, radiusY);
            strip.Draw(frame, i * FrameWidth, 0);
        }
        return this with { Pixels = strip };
    }
}

namespace Tamrek.Platform;

/// <summary>
/// A steady stream of particles. Each one's place follows from its number and the time, so they cost nothing until drawn
/// and take nothing from the game's dice. Under a canvas its measures are interface units, elsewhere world units.
/// </summary>
public sealed class ParticleEmitter : SceneComponent
{
    public required Picture Picture { get; init; }

    /// <summary>How many are in the air at once.</summary>
    public required int Count { get; init; }

    /// <summary>Seconds from a particle's birth to its end.</summary>
    public required float Life { get; init; }

    /// <summary>The size of the area around the object where they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Repeats <see cref="Area"/> without end, for weather that is wherever the camera looks.</summary>
    public bool Everywhere { get; init; }

    public Vector2 Velocity { get; init; }

    /// <summary>How far each particle's velocity may differ, either way.</summary>
    public Vector2 Spread { get; init; }

    /// <summary>The picture's scale at birth and at the end.</summary>
    public (float From, float To) Growth { get; init; } = (1, 1);

    public Colour Tint { get; init; } = Colour.White;

    public bool IsPlaying { get; set; } = true;

    /// <summary>Starts or stops this emitter and those on the objects under it.</summary>
    public void SetPlaying(bool playing)
    {
        foreach (var emitter in Object.Family().SelectMany(member => member.Components).OfType<ParticleEmitter>())
            emitter.IsPlaying = playing;
    }

    /// <summary>
    /// Particle <paramref name="index"/> now; weather is given in the repeat of its area nearest to
    /// <paramref name="viewCentre"/>.
    /// </summary>
    public Particle At(int index, Vector2 viewCentre = default)
    {
        var lives = Clock.Time / Life + (double)index / Count;
        var (seed, age) = ((uint)(index * 7919 + (long)lives * 104729), (float)(lives % 1));
        var offset = Scatter(seed) * Area / 2 + (Velocity + Scatter(~seed) * Spread) * age * Life;
        if (Everywhere)
            offset += Vector2.Round((viewCentre - Object.Position - offset) / Area) * Area;
        return new Particle(offset, float.Lerp(Growth.From, Growth.To, age), Math.Min(1, Math.Min(age * 6, (1 - age) * 3)));
    }

    /// <summary>Two numbers from −1 to 1 that look random.</summary>
    static Vector2 Scatter(uint seed)
    {
        seed = (seed ^ seed >> 16) * 0x7feb352d;
        seed = (seed ^ seed >> 15) * 0x846ca68b;
        seed ^= seed >> 16;
        return new Vector2(seed & 0xffff, seed >> 16) / 32768 - Vector2.One;
    }
}

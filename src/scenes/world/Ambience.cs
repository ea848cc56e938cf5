/*
 * Adds the objects for sound, weather and smoke to a scene's root. AddTo works from a scene's
 * file: it calls AddSound, then adds the optional ambience clip, one object for each weather and
 * one smoke source for each chimney. AddSound can also be called alone, since it needs only a
 * music name. The weather table, the snow generator and the smoke component are given functions
 * instead of finished objects, so emitters are built when they are asked for.
 */
namespace Tamrek.Scenes;

/// <summary>Builds a scene's sound, weather and chimney smoke.</summary>
public static class Ambience
{
    /// <summary>Wider and taller than any view, so that the repeat is never seen.</summary>
    static readonly Vector2 Sky = new(16, 8);

    /// <summary>
    /// Each value is a function, so a lookup builds new emitters and finds their pictures at that
    /// moment, not when the class loads. A weather without an entry makes AddWeather throw a
    /// KeyNotFoundException, so a new one needs a line here.
    /// </summary>
    static readonly Dictionary<Weather, Func<ParticleEmitter[]>> Emitters = new()
    {
        [Weather.Rain] = () => [Falling("raindrop", 260, 0.5f, new(-1.6f, -7), 0.3f), Falling("splash", 70, 0.3f, default, 0)],
        [Weather.Snow] = () =>
            [Falling("snowflake", 200, 6, new(-0.25f, -0.55f), 0.2f), Falling("snowflake-2", 60, 5, new(-0.4f, -0.8f), 0.2f)],
        [Weather.Mist] = () => [Falling("mist", 8, 18, new(0.14f, 0), 0.05f)],
        [Weather.Leaves] = () => [Falling("leaf", 22, 6, new(0.5f, -0.35f), 0.2f)],
        [Weather.Dust] = () => [Falling("dust", 50, 3, new(1.4f, 0), 0.3f)],
        [Weather.Fireflies] = () => [Falling("firefly", 40, 4, new(0, 0.04f), 0.15f)],
    };

    /// <summary>What every scene has: its music, the sounds that outlast it, and the volume setting.</summary>
    public static void AddSound(SceneObject root, string music)
    {
        var tune = new SoundSource { Clip = music, Loops = true };
        // DontDestroySound holds the same SoundSource that is put on this object, so both refer to
        // one tune.
        root.Add("Music").With(tune).With(new DontDestroySound { Music = tune });
        root.Add("AudioManager")
            .Attach(new AudioManager { sounds = [new("encounter", "encounter"), new("chest", "chest"), new("flee", "flee")] });
        root.Add("SoundSwitch").With(new SoundOnOff()).With(new DontDestroyOnLoad());
    }

    internal static void AddTo(SceneObject root, SceneFile file)
    {
        AddSound(root, file.Music);
        if (file.Ambience is { } clip)
            root.Sound("Ambience", clip).Object.Attach(new WaitPlaySound());
        foreach (var weather in file.Weather)
            AddWeather(root.Add(weather.ToString()), weather);

        var chimneys = root.Add("Chimneys").With(new SmokeAnimation { Template = Plume });
        // The pattern skips a picture that is null or has no chimneys. A prop whose picture has
        // two chimneys gets two smoke objects, each placed from its own chimney point.
        foreach (var prop in file.Props)
            if (Host.Content.Picture(prop.Picture) is { Chimneys.Count: > 0 } picture)
                foreach (var chimney in picture.Chimneys)
                    chimneys.Add(new SceneObject("Chimney") { Position = prop.Place(picture, chimney) }).Attach(new Smoke());
    }

    static void AddWeather(SceneObject sky, Weather weather)
    {
        foreach (var emitter in Emitters[weather]())
            sky.Attach(emitter);
        // Mist and snow need a component besides their emitters; for other weathers the loop above
        // is all.
        if (weather == Weather.Mist)
            sky.Attach(new MistManager());
        if (weather == Weather.Snow)
            sky.Attach(new RainGenerator
            {
                snowFlakes = [new(() => Flake("snowflake"), amount: 4), new(() => Flake("snowflake-2"), amount: 2)],
            });
    }

    static ParticleEmitter Falling(string picture, int count, float life, Vector2 velocity, float spread) => new()
    {
        Picture = Effect(picture),
        Count = count,
        Life = life,
        Area = Sky,
        Everywhere = true,
        Velocity = velocity,
        Spread = new(spread),
    };

    static SceneObject Flake(string picture) =>
        new SceneObject("Flake")
            .With(new ParticleEmitter { Picture = Effect(picture), Count = 1, Life = 5, Velocity = new(-0.2f, -0.4f) });

    static SceneObject Plume() => new SceneObject("Smoke").With(new ParticleEmitter
    {
        Picture = Effect("smoke"),
        Count = 6,
        Life = 3,
        Velocity = new(0.08f, 0.28f),
        Spread = new(0.04f),
        Growth = (0.6f, 1.7f),
        Tint = Colour.White with { A = 0.7f },
    });

    /// <summary>
    /// Callers give bare names: "mist" becomes "effects/mist".
    /// </summary>
    static Picture Effect(string name) => Host.Content.Picture("effects/" + name);
}

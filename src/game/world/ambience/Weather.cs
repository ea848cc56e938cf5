namespace Tamrek.Game;

/// <param name="amount">Flakes to a burst.</param>
/// <param name="Duration">Seconds between bursts.</param>
public sealed record SnowFlake(Func<SceneObject> Template, int amount = 10, int Duration = 5);

/// <summary>Scatters flurries of snow over the middle of the map.</summary>
public sealed class RainGenerator : SceneComponent
{
    static readonly float[] FirstBursts = [0, 6, 10];

    public required IReadOnlyList<SnowFlake> snowFlakes { get; init; }

    protected override void OnStart()
    {
        foreach (var kind in snowFlakes)
            foreach (var first in FirstBursts)
                Every(first, kind.Duration, CreateSnowFlakes);
    }

    void CreateSnowFlakes()
    {
        foreach (var kind in snowFlakes)
            for (var i = 0; i < kind.amount; i++)
            {
                var flake = Object.Add(kind.Template());
                flake.Position = new Vector2(Dice.Fraction(-4, 4), Dice.Fraction(-4, 4));
                flake.DestroyAfter(5);
            }
    }
}

/// <summary>Starts the mist on its object.</summary>
public sealed class MistManager : SceneComponent
{
    public void playSystem() => Object.Require<ParticleEmitter>().SetPlaying(true);

    protected override void OnStart() => playSystem();
}

/// <summary>Marks a chimney.</summary>
public sealed class Smoke : SceneComponent;

/// <summary>Lights a fire under every chimney of the scene.</summary>
public sealed class SmokeAnimation : SceneComponent
{
    public required Func<SceneObject> Template { get; init; }

    protected override void OnStart()
    {
        foreach (var chimney in Stage.All<Smoke>())
            chimney.Object.Add(Template());
    }
}

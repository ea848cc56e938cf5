/*
 * Starts three repeating timers for each kind of flake, and every timer's burst drops flakes of
 * all the kinds, not just its own.
 */
namespace Tamrek.Game;

/// <summary>Scatters flurries of snow over the middle of the map.</summary>
public sealed class RainGenerator : SceneComponent
{
    /// <summary>
    /// With a Duration of 5, bursts fall at 0, 5, 10, at 6, 11, 16 and at 10, 15, 20.
    /// </summary>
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

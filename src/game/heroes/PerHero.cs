using System.Diagnostics.CodeAnalysis;

namespace Tamrek.Game;

/// <summary>One value for each of the three heroes.</summary>
public struct PerHero<T>(T tamrek, T zavozo, T laith)
{
    T tamrek = tamrek, zavozo = zavozo, laith = laith;

    [UnscopedRef]
    public ref T this[Hero hero] => ref hero == Hero.Tamrek ? ref tamrek : ref hero == Hero.Zavozo ? ref zavozo : ref laith;
}

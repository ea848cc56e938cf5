namespace Tamrek.Scenes;

/// <summary>Where the hero and the fisherman stand in a boat.</summary>
public static class Ferries
{
    internal static readonly Vector2 HeroSeat = new(-0.25f, 0);
    internal static readonly Vector2 FishermanSeat = new(0.25f, 0.02f);

    public static Vector2 BoatUnder(Vector2 hero) => hero - HeroSeat;

    public static Vector2 FishermanBeside(Vector2 hero) => BoatUnder(hero) + FishermanSeat;
}

namespace Tamrek.Game;

/// <summary>Which side of its marker a place's name is written on.</summary>
public enum LabelSide
{
    Above,
    Below,
    Left,
    Right,
}

/// <summary>A place of the world map, at a pixel of the map's picture.</summary>
public sealed record MapPlace(string Name, string Title, int X, int Y, LabelSide Label);

/// <summary>The places of the world map in the order of the road, from catalogues/map.json.</summary>
public static class MapCatalogue
{
    public static IReadOnlyList<MapPlace> All => field ??= CatalogueJson.Load("map", CatalogueJson.Default.MapPlaceArray);
}

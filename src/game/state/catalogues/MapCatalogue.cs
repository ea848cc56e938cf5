namespace Tamrek.Game;

/// <summary>The places of the world map in the order of the road, from catalogues/map.json.</summary>
public static class MapCatalogue
{
    public static IReadOnlyList<MapPlace> All => field ??= CatalogueJson.Load("map", CatalogueJson.Default.MapPlaceArray);
}

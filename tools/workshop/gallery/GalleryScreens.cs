namespace Tamrek.Workshop;

/// <summary>
/// The screens that the gallery shows, each with the ./dev drive lines, parted by semicolons, that reach it from a first
/// launch.
/// </summary>
static class GalleryScreens
{
    public static readonly (string Name, string Script)[] All =
    [
        ("home", "wait 1"),
        .. BattleScreens.All,
    ];
}

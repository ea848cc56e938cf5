namespace Tamrek.Game;

/// <summary>Carries the name of the outdoor scene last left through a door.</summary>
public static class ieInstance
{
    public static string? lastScene { get; set; }
}

namespace Tamrek.Game;

/// <summary>Where the hero and the camera are, for the quit and pause save. Null in a scene without them.</summary>
public static class ResumePoint
{
    public static Func<Vector2>? HeroPosition { get; set; }

    public static Func<Vector2>? CameraPosition { get; set; }
}

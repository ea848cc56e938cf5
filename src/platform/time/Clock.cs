namespace Tamrek.Platform;

/// <summary>Game time, which moves one fixed step at a time whatever the display does.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step in seconds.</summary>
    public const float Step = 1f / StepsPerSecond;

    /// <summary>Seconds of game time since launch.</summary>
    public static double Time => (double)Runtime.Current.Steps / StepsPerSecond;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Current.Setup.Now();
}

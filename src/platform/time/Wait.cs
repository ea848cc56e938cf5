namespace Tamrek.Platform;

/// <summary>What a timed routine yields: how long until its next leg. No time at all means the next frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

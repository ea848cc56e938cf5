namespace Tamrek.Platform;

/// <summary>
/// A motion: <paramref name="Pose"/> is given how far through it is, from 0 to 1. One that does not loop stays at 1.
/// </summary>
public sealed record Motion(float Seconds, Action<float> Pose, bool Loops = false);

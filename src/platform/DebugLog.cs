namespace Tamrek.Platform;

/// <summary>Trace lines for whoever is chasing a fault. Off unless it is given somewhere to write.</summary>
public static class DebugLog
{
    public static TextWriter? Output { get; set; }

    public static void Write(string line) => Output?.WriteLine(line);
}

namespace Tamrek.Game;

/// <summary>One conversation: line i of <paramref name="sentences"/> is spoken by entry i of <paramref name="names"/>.</summary>
public sealed record Dialogue(string[] names, string[] sentences);

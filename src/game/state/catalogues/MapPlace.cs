namespace Tamrek.Game;

/// <summary>A place of the world map, at a pixel of the map's picture.</summary>
public sealed record MapPlace(string Name, string Title, int X, int Y, LabelSide Label);

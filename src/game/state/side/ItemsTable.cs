namespace Tamrek.Game;

/// <summary>One hero's count of an item in the side database.</summary>
public sealed record ItemsTable(string ItemName, int ItemCount);

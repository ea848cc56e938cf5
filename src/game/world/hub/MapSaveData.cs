namespace Tamrek.Game;

/// <summary>A place on the map: the name it has in the list of places reached, and its marker.</summary>
public sealed record MapSaveData(string LevelName, SceneObject Level_pos);

namespace Tamrek.Game;

/// <summary>Story items, the save slot's label and saved positions.</summary>
public sealed class GetItems
{
    /// <summary>The story items received.</summary>
    public List<string> getitems = [];
    public int geteatitems;
    public int TotalBronzeLeaf;
    public int SceneChangeCounter;

    /// <summary>The scene that Save Game saved.</summary>
    public string SceneName = "";
    public string SaveTime = "";
    public string SaveDate = "";

    /// <summary>Where the hero stood at Save Game.</summary>
    public Vector3 PlayerPos;
    public Vector3 Enemy_Pos;
    public Vector3 CamPos;
    public string EnemyName = "";

    /// <summary>The spawn point of the enemy fought last.</summary>
    public int EnemyNumber;
    public List<bool> isLevelCleared = [];
}

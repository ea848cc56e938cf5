namespace Tamrek.Game;

/// <summary>One hero's saved state.</summary>
public sealed class PlayerDataValue
{
    /// <summary>The level of the last battle scene. The party's own level is in the totals.</summary>
    public int Level;
    public string PlayerName = "";

    /// <summary>The scene in which this game began.</summary>
    public string SceneName = "";
    public int Xp;
    public int Hp;
    public int Ep;

    /// <summary>The maximum HP.</summary>
    public int Total_Hp;

    /// <summary>The maximum EP.</summary>
    public int Total_Ep;

    /// <summary>Attack on top of the party level's base attack.</summary>
    public float Total_Attack;
    public int Total_Defence;

    /// <summary>Where the party resumes outdoors. Only Tamrek's is used.</summary>
    public Vector3 PlayerPos;
    public List<string> GetPrimaryWeapons = [];
    public List<string> GetSecondaryWeapons = [];
    public List<string> GetShield = [];
    public List<string> GetArmor = [];
    public string EquipPrimaryWeaponsName = "";
    public string EquipSecondaryWeaponsName = "";
    public List<string> EquipPrimaryWeaponsData = [];
    public string EquipShieldName = "";
    public string EquipArmorName = "";
}

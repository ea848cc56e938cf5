namespace Tamrek.Game;

/// <summary>One hero's row in the side database.</summary>
public sealed record PlayersTable(string PlayerName, string lastSceneName, float lastPosX, float lastPosY, int CurrentLevel,
    string equipedWeapon, string equipedSecondaryWeapon, string equipedArmor, string equipedShield);

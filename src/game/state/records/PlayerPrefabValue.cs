namespace Tamrek.Game;

/// <summary>One story flag: 0 for not yet, 1 for done.</summary>
public sealed class PlayerPrefabValue
{
    public string PrefabName = "";
    public int PrefabValue;

    public PlayerPrefabValue() { }

    public PlayerPrefabValue(string name, int val) => (PrefabName, PrefabValue) = (name, val);
}

namespace Tamrek.Game;

/// <summary>Holds the names of all the equipment that the party has obtained.</summary>
public sealed class WeaponDataName : RecordHolder
{
    public static WeaponDataName _instacne = null!;

    public WeaponData weapondataname = null!;

    /// <summary>Adds the name unless it is there already. The caller saves.</summary>
    public void AddName(string name)
    {
        if (!weapondataname.WeaponItemNamas.Contains(name)) weapondataname.WeaponItemNamas.Add(name);
    }

    public void SetWeaponNameData() => PlayerConfig.SetWeaponDataname(weapondataname);

    protected override void Register() => _instacne = this;

    protected override void Load() => weapondataname = PlayerConfig.GetWeaponDataName();
}

/*
 * Loads the collected surahs from PlayerConfig on creation; later changes stay in memory until
 * SetSurahNameData stores them.
 */
namespace Tamrek.Game;

/// <summary>Holds the surahs that the party has collected.</summary>
public sealed class SurahDataName : RecordHolder
{
    public static SurahDataName _instacne = null!;

    /// <summary>
    /// After a save or load, the held slot shares this object.
    /// </summary>
    public SurahDataList surahdataname = null!;

    public void SetSurahNameData() => PlayerConfig.SetSurahDataListName(surahdataname);

    protected override void Register() => _instacne = this;

    protected override void Load() => surahdataname = PlayerConfig.GetSurahDataListName();
}

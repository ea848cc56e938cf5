namespace Tamrek.Game;

/// <summary>One surah that the party has collected.</summary>
public sealed class SurahList
{
    public string SurahName = "";
    public string SurahDesc = "";

    /// <summary>What a recitation multiplies the attack by.</summary>
    public float SurahValue;

    /// <summary>What a recitation costs.</summary>
    public int SurahEP;
    public int SurahCounter;

    public SurahList() { }

    public SurahList(string name, string desc, float surahvalue, int ep, int counter) =>
        (SurahName, SurahDesc, SurahValue, SurahEP, SurahCounter) = (name, desc, surahvalue, ep, counter);
}

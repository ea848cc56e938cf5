namespace Tamrek.Game;

/// <summary>A surah, and the conversation whose end gives it.</summary>
/// <param name="Flags">The story flags that the gift sets.</param>
/// <param name="Mark">Notes the surah in the achievement record.</param>
public sealed record SurahGift(
    string Name, int Ep, float Multiplier, string Scene, string Speaker, string[] Flags, Action<LevelsAchivementDataList> Mark);

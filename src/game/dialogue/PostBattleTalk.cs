namespace Tamrek.Game;

/// <summary>The award for a beaten boss, and the talk that opens his scene until <paramref name="HeardFlag"/> is set.</summary>
public sealed record PostBattleTalk(
    string Scene, string DefeatFlag, string Achievement, string HeardFlag, string Speaker, int Number);

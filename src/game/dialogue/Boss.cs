namespace Tamrek.Game;

/// <summary>A story enemy whose battle starts when the conversation with him ends.</summary>
/// <param name="ReturnSpots">Where the hero stands afterwards: one spot, or one for each <see cref="Facing"/> he may have
/// had.</param>
public sealed record Boss(string Speaker, string Scene, string DefeatFlag, string BattleScene, params Vector2[] ReturnSpots);

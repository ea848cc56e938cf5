/*
 * Ties each boss's speaker and scene to his battle, and starts that battle unless his defeat flag
 * is set. Victories sets the flag by battle scene, so the flag and scene names must agree in both
 * tables.
 */
namespace Tamrek.Game;

/// <summary>The seven bosses.</summary>
public static class BossBattles
{
    public static IReadOnlyList<Boss> All { get; } =
    [
        new("Jasoos", "Rain Town", "DefectedJasoos", "battle-jasoos",
            new(-4.5f, 7.5f), new(-6.625f, 7.5f), new(-4.5f, 7.5f), new(-4.5f, 7.5f)),
        new("Commander", "FirstTownHall", "DefectedCommander", "battle-commander", new Vector2(-0.075f, 0.97f)),
        new("Lieutenant", "JinnTownHall", "DefectedJinnGeneral", "battle-Jinngeneral", new Vector2(-0.075f, -3.522f)),
        new("Jinn", "JinnTownHall", "DefectedJinnGeneralTwo", "battle-Jinngeneral2", new Vector2(-0.075f, -3.522f)),
        new("General", "Snow Camp", "DefectedSnowGeneral", "battle-snowgeneral",
            new(12.24f, -4.973f), new(10.302f, -4.973f), new(11.27075f, -6.099583f), new(11.27075f, -3.936f)),
        new("Sorcerer", "Lower Dungeon", "DefectedSorcerer", "battle-sorcerer", new Vector2(-27.2f, -24.55f)),
        new("YabunonGeneral", "Mansion", "DefectedYabunon", "battle-yabunon", new Vector2(0.025f, 5.411f)),
    ];

    /// <returns>Whether the speaker is a boss of this scene who is still to be beaten.</returns>
    internal static bool StartIfUnbeaten(string speaker)
    {
        if (All.FirstOrDefault(each => each.Speaker == speaker && each.Scene == Stage.SceneName) is not { } boss
            || StoryFlags.IsSet(boss.DefeatFlag))
            return false;
        // Set before the battle opens, because BattleManager copies the count as it is created.
        LevelManager.Cntenemy = 1;
        // The facing's number picks the spot, wrapped by the length: with four spots, 2 picks the
        // third; with one, every facing gives the first.
        var spot = boss.ReturnSpots[(int)CharacterMovement.instance.Figure.Facing % boss.ReturnSpots.Length];
        BattleSceneManager.Instance.Begin(boss.BattleScene, boss.Scene, spot);
        return true;
    }
}

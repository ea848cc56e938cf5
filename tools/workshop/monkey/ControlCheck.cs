namespace Tamrek.Workshop;

/// <summary>
/// Proves that the player has control by playing calmly: it closes what is open and hears out whoever speaks, until it has
/// given an order in a battle or has walked a hero who is in view and can get to a door.
/// </summary>
static class ControlCheck
{
    public const int Seconds = 30;

    const double Pause = 0.2;

    static readonly Key[] Ways = [Key.Down, Key.Up, Key.Left, Key.Right];

    /// <summary>The one time when the game is meant to keep the player waiting.</summary>
    public static bool IsWaitingOnLake => Stage.Find<LakeWait>() is { Panel.IsShown: true };

    public static void Run(Playing game)
    {
        game.Runtime.Input.ReleaseAll();
        game.Step();
        var shuffle = new Random((int)game.Runtime.Steps);
        for (var deadline = game.Seconds + Seconds; !TryToPlay(game, shuffle); game.Wait(Pause))
            if (game.Seconds > deadline)
                throw new BrokenRule($"The player has had no control for {Seconds} s. The hero is at [{game.HeroPosition}], "
                    + $"the pad is {(game.HasControl ? "on" : "off")} and the buttons are [{string.Join(", ", game.Buttons)}].");
    }

    static bool TryToPlay(Playing game, Random shuffle)
    {
        if (game.Scene == SceneNames.Home)
            game.Hold(game.CanPress("btnPlay") || game.CanPress("btnContinues") ? Key.Space : Key.Escape);
        else if (Stage.Find<HoldsHero>() != null)
            game.Hold(CanClose(game) ? Key.Escape : Key.Space);
        else if (game.Battle is { } battle)
            return GivesOrder(game, battle);
        else if (game.IsTalking)
            game.Hold(Key.Space);
        else
            return IsWaitingOnLake ? game.CanPress("PayGems") : Walks(game, shuffle) && IsInView() && HasWayOut(game);
        return false;
    }

    static bool CanClose(Playing game) => game.Runtime.Interface.Pressable().Exists(each => each.Button.Role == ButtonRole.Close);

    static bool GivesOrder(Playing game, AttackManager battle)
    {
        // Left brings the keys' choice back to Fight or Attack.
        game.Hold(Key.Left);
        var wasAiming = battle.targetPanel.Shown;
        game.Hold(Key.Space);
        return wasAiming && !battle.targetPanel.Shown;
    }

    /// <summary>Any way will do; shuffling about also gets the hero out of a gap too tight for the way finder.</summary>
    static bool Walks(Playing game, Random shuffle)
    {
        var (from, scene) = (game.HeroPosition, Stage.SceneCount);
        if (!game.HasControl)
            return false;
        game.Hold(Ways[shuffle.Next(Ways.Length)], shuffle.Next(1, 20) * Clock.Step);
        return game.HasControl && Stage.SceneCount == scene && game.HeroPosition != from;
    }

    static bool IsInView()
    {
        var camera = CameraControllerExterior._instance.cam;
        var view = camera.View;
        return camera is { Object.IsShown: true, HalfHeight: > 1 } && view.Contains(CharacterMovement.instance.Object.Position);
    }

    static bool HasWayOut(Playing game) =>
        Stage.All<ChangeInteriorExterior>().Select(door => door.Object)
            .OrderBy(door => Vector2.Distance(door.Position, game.HeroPosition!.Value)).Any(game.CanReach);
}

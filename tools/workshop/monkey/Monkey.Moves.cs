/*
 * Holds the table of moves that Play draws from, and the moves themselves. Weights are worked out
 * afresh for each draw, so what the game is showing decides what is likely. Simple moves send
 * input straight to the game; those with a purpose go through Attempt, which sets a limit in game
 * seconds and lets go of all input when the move is given up. Moves are noted as they are made, so
 * that a failure can be read back from the last inputs. Choices come from the outing's one Random,
 * so adding or reordering draws changes what every seed plays.
 */
using System.Globalization;

namespace Tamrek.Workshop;

// What the monkey does, and how often.
sealed partial class Monkey
{
    /// <summary>
    /// Weights count only against each other. With the hero under control, Stakes at 1 and no other
    /// special case open, they add up to 116.75, of which walking has 50. The constant weights keep
    /// the sum above zero in any scene.
    /// </summary>
    static readonly Move[] Moves =
    [
        new(_ => 20, monkey => monkey.PressButton()),
        new(monkey => Stage.Find<HoldsHero>() == null ? 0 : 150, monkey => monkey.PressButton()),
        new(_ => 10, monkey => monkey.HoldKey()),
        new(_ => 8, monkey => monkey.Burst()),
        new(_ => 4, monkey => monkey.Click(monkey.AnyPoint(), times: 1)),
        new(_ => 2, monkey => monkey.Click(monkey.AnyPoint(), times: 2)),
        new(_ => 3, monkey => monkey.Drag()),
        new(_ => 3, monkey => monkey.RollWheel()),
        new(_ => 10, monkey => monkey.Idle(monkey.UpTo(6))),
        new(_ => 1, monkey => monkey.LoseFocus()),
        new(_ => 0.3, monkey => monkey.Resize()),
        new(monkey => monkey.Stakes * 0.15, monkey => monkey.Relaunch("restarts", monkey.game.Restart)),
        new(monkey => monkey.Stakes * 0.15, monkey => monkey.Relaunch("kills", monkey.game.Kill)),
        new(monkey => monkey.Stakes * 0.15, monkey => monkey.SaveGame()),
        new(monkey => monkey.game.Scene == SceneNames.Home ? 15 : 0, monkey => monkey.LoadGame()),
        new(monkey => monkey.game.HeroPosition == null ? 0 : 2, monkey => monkey.UseItem()),
        new(monkey => monkey.game.IsShopping ? 40 : 0, monkey => monkey.Buy()),
        new(_ => 3, monkey => monkey.CalmDown()),
        new(monkey => monkey.Stakes > 1 ? 6 : 0, monkey => monkey.Attempt("open the menu", 1, monkey.game.OpenMenu)),
        new(monkey => monkey.game.HasControl ? 50 : 0, monkey => monkey.Walk()),
        new(monkey => monkey.game.IsTalking ? 25 : 0, monkey => monkey.Attempt("hear him out", 9, () => monkey.game.FinishTalk())),
        new(monkey => monkey.game.Battle == null ? 0 : 8, monkey => monkey.Fight()),
        new(_ => ControlCheck.IsWaitingOnLake ? 0.1 : 0, monkey => monkey.Attempt("wait", 700, monkey.WaitOutLake)),
    ];

    /// <summary>Buttons that would take up the outing if they were pressed as often as the rest.</summary>
    static readonly Dictionary<string, double> Reluctance = new()
    {
        ["btnNewGame"] = 0.1,
        ["btnNewGameYes"] = 0.1,
        ["btnMainMenu"] = 0.15,
        ["btnAllflee"] = 0.3,
        ["btnSound"] = 0.1,
        ["btnSoundMenu"] = 0.1,
    };

    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly Vector2[] WindowSizes = [new(1280, 720), new(960, 540), new(1024, 768), new(2560, 1080), new(960, 1706)];

    /// <summary>
    /// Looked up at each use, since a relaunch can put another Runtime in place of the one held
    /// before.
    /// </summary>
    PlayerInput Input => game.Runtime.Input;

    /// <summary>Saving or leaving does most harm while the story has the hero.</summary>
    double Stakes => game.HeroPosition != null && Stage.Find<JoyStickControllerWithButtons>() == null ? 5 : 1;

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * game.Runtime.Display.Units;

    /// <summary>The rows of a long list are together no likelier than a few buttons.</summary>
    (string Name, Vector2 Point) AnyButton()
    {
        // With no button to press, a random point still gives the caller something to click or
        // drag.
        if (game.Runtime.Interface.Pressable() is not { Count: > 0 } buttons)
            return ("nothing", AnyPoint());
        // Dividing by the root of the number of siblings gives each of 100 rows a tenth of the
        // usual weight, so the whole list weighs as much as ten lone buttons. A button with a role
        // counts double.
        var (button, point) = Pick(buttons, each => Reluctance.GetValueOrDefault(each.Button.Object.Name, 1)
            * (each.Button.Role == ButtonRole.None ? 1 : 2)
            / Math.Sqrt(buttons.Count(other => other.Button.Object.Parent == each.Button.Object.Parent)));
        return (button.Object.Path, point);
    }

    void PressButton()
    {
        var (name, point) = AnyButton();
        tally.Press(name);
        Click(point, times: random.Next(6) == 0 ? 2 : 1, name);
    }

    void Click(Vector2 point, int times, string? name = null)
    {
        Note($"click {times}× on {name ?? point.ToString("F0", CultureInfo.InvariantCulture)}");
        for (var click = 0; click < times; click++)
            game.Click(point);
    }

    void HoldKey()
    {
        // UpTo spreads lengths evenly by order of magnitude, so taps of a few steps come up as
        // readily as holds of a second or more.
        var (key, seconds) = (Pick(Keys), UpTo(3));
        Note($"hold {key} for {seconds:F2} s");
        game.Hold(key, seconds);
    }

    /// <summary>Several inputs within one step, some of which stay held through the moves that follow.</summary>
    void Burst()
    {
        for (var left = random.Next(2, 5); left > 0; left--)
        {
            var (key, (name, point)) = (Pick(Keys), AnyButton());
            // Key down is listed twice, for two draws in five, so that keys tend to pile up rather
            // than cancel out. Nothing here waits for the earlier inputs to be taken up.
            var (what, act) = Pick<(string, Action)>(
            [
                ($"{key} down", () => Input.KeyDown(key)),
                ($"{key} down", () => Input.KeyDown(key)),
                ($"{key} up", () => Input.KeyUp(key)),
                ($"pointer down on {name}", () => Input.PointerDown(point)),
                ($"pointer up on {name}", () => Input.PointerUp(point)),
            ]);
            Note("at once: " + what);
            act();
        }
        game.Wait(UpTo(0.5));
        // One burst in four leaves its keys and pointer down, and later moves run with them held
        // until another burst lets go or an Attempt is given up.
        if (random.Next(4) == 0)
            return;
        Note("let go");
        Input.ReleaseAll();
        game.Step();
    }

    /// <summary>It may end where it began, with a key pressed while the button was held.</summary>
    void Drag()
    {
        var (name, from) = AnyButton();
        // Each half is drawn on its own, so one drag in four both returns to its start and has a
        // key pressed on the way.
        var (to, key) = (random.Next(2) == 0 ? from : AnyPoint(), random.Next(2) == 0 ? Pick(Keys) : (Key?)null);
        Note($"drag from {name} to {to:F0} {key}");
        Input.PointerDown(from);
        game.Wait(UpTo(1));
        if (key != null)
            game.Hold(key.Value);
        // The step between moving and letting go shows the game the pointer at its new place while
        // it is still down.
        Input.PointerMoved(to);
        game.Step();
        Input.PointerUp(to);
        game.Step();
    }

    void RollWheel()
    {
        // From 12 notches one way to 8 the other, since the upper bound is left out.
        var (point, notches) = (AnyButton().Point, random.Next(-12, 9));
        Note($"wheel {notches} at {point:F0}");
        Input.Wheel(point, notches);
        game.Step();
    }

    void Idle(double seconds)
    {
        Note($"wait {seconds:F2} s");
        game.Wait(seconds);
    }

    void LoseFocus()
    {
        Note("lose and regain the focus");
        // No step comes between the two calls, so the game has to cope with losing and regaining
        // the focus at once.
        game.Runtime.Pause(true);
        game.Runtime.Pause(false);
        game.Step();
    }

    void Resize()
    {
        // Set before the note is written, because the note reads the new size back.
        game.Runtime.Display.Pixels = Pick(WindowSizes);
        Note($"resize to {game.Runtime.Display.Pixels}");
        game.Step();
    }

    void Relaunch(string kind, Action relaunch)
    {
        // Drops the plural ending: "restarts" is tallied as it stands but noted as "restart".
        Note(kind[..^1]);
        tally.Count(kind);
        relaunch();
        // Referee checks on steps, so this is where it finds the new Runtime and compares the
        // holdings with those from before.
        game.Step();
    }

    void SaveGame() => Attempt("save the game", 1, () =>
    {
        game.OpenMenu();
        game.Press("btnSaveGame");
        game.Press("btn-confirm");
    });

    void LoadGame() => Attempt("load the game", 2, () =>
    {
        if (game.CanPress("btnPlay"))
            game.Press("btnPlay");
        game.Press("btnLoadGame");
        // The button for a saved game bears the name of its scene; with nothing saved, the list is
        // closed instead.
        game.Press(SavePlayerData._instacne.saveGameData.getItems?.SceneName ?? "btn-close");
        game.Wait(UpTo(1) + random.Next(2));
    });

    /// <summary>Goes through the menu to wear or eat something, and is sometimes distracted half-way.</summary>
    void UseItem()
    {
        // Owning one or twenty of an item weighs the same, and owning none weighs nothing. With an
        // empty bag all weights are zero and Pick falls back on the first item of the catalogue.
        var item = Pick(ItemCatalogue.All, each => Math.Min(1, Stock.Count(each.Name)));
        var (hero, secondary) = (Pick(SavePlayerData._instacne.Party), random.Next(2) == 0);
        // The limit is under half a second of game time, which is what cuts some of these visits
        // to the menu short.
        Attempt($"give {item.Name} to {hero}", random.NextDouble() / 2, () =>
        {
            if (item.IsGear)
                game.Equip(item.Name, hero, secondary);
            else
                game.Feed(item.Name, hero, secondary ? 3 : 1);
            tally.Count("items given");
        });
    }

    void Buy()
    {
        // Needs a scene with goods, as Pick fails on an empty list; the move has no weight unless
        // the game is shopping.
        var (item, count) = (Pick(ShopCatalogue.StockOf(game.Scene)), random.Next(1, 4));
        Attempt($"buy {count} {item.Name}", 1, () =>
        {
            game.Buy(item.Name, count);
            tally.Count("purchases");
        });
    }

    void CalmDown()
    {
        Note("play calmly");
        tally.Count("control checks");
        ControlCheck.Run(game);
        // Starts Play's count anew. Without it, a hero who cannot walk would bring on another
        // check before every move.
        lastWalked = game.Seconds;
    }

    /// <summary>Towards a door, an enemy, a person or whatever else can be touched; what carries the story is likeliest.</summary>
    void Walk()
    {
        // The group's key is also its weight. One door at 5 beside ten things at 1 is chosen five
        // times in six, and each of the ten once in sixty.
        var kinds = Stage.All<Collider>().Where(collider => collider.IsRunning && collider is not Body)
            .Select(collider => collider.Object).GroupBy(Interest).ToList();
        if (kinds.Count == 0)
        {
            HoldKey();
            return;
        }
        var target = Pick(Pick(kinds, kind => kind.Key).ToList());
        // A third of the walks are broken off within ten seconds, often after a few steps, to
        // leave the hero in odd places.
        Attempt($"walk to {target.Path}", random.Next(3) == 0 ? UpTo(10) : 40, () => game.Goto(target));
    }

    /// <summary>The weight that all things of its kind share. Gates, chests and zones stand at the top of the scene.</summary>
    static int Interest(SceneObject thing) => thing switch
    {
        _ when thing.Get<DirectionHandler>() is { } side =>
            StoryTalks.Find(Stage.SceneName, side.TalkSprite.Character.Name) == null ? 2 : 12,
        _ when thing.Get<ChangeInteriorExterior>() is { } door => ShopCatalogue.All.ContainsKey(door.sceneName) ? 3 : 5,
        _ when thing.Get<SceneData>() != null => 7,
        _ => thing.Parent?.Parent == null ? 6 : 1,
    };

    /// <summary>
    /// The limit is 0 to 59 seconds, so many fights are left for other moves to disturb.
    /// </summary>
    void Fight() => Attempt("fight", random.Next(60), () => game.FightOut());

    void WaitOutLake() => game.WaitUntil(() => !ControlCheck.IsWaitingOnLake, 700);

    sealed record Move(Func<Monkey, double> Weight, Action<Monkey> Make);
}

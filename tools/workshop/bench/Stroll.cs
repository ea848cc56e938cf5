namespace Tamrek.Workshop;

/// <summary>
/// Keeps the hero walking, by the keys, to the furthest villager of a scene and back again; where none can be reached, to the
/// furthest door, or else to the furthest sign or other trigger.
/// </summary>
sealed class Stroll
{
    static readonly Dictionary<Key, Key> Opposite = new()
    {
        [Key.Left] = Key.Right,
        [Key.Right] = Key.Left,
        [Key.Up] = Key.Down,
        [Key.Down] = Key.Up,
    };

    /// <summary>How many steps short of the villager or door the hero turns, so that no talk begins and no door opens.</summary>
    const int Aloofness = 20;

    readonly Playing game;
    readonly int scene = Stage.SceneCount;
    readonly SceneObject hero = CharacterMovement.instance.Object;
    readonly Key[] keys;
    Vector2 last;
    int steps, stepsMoved;

    public Stroll(Playing game)
    {
        this.game = game;
        var goals = Goals(Stage.All<TalkSpriteManager>().Select(villager => villager.Object))
            .Concat(Goals(Stage.All<ChangeInteriorExterior>().Select(door => door.Object)))
            .Concat(Goals(Stage.All<Collider>().Where(collider => collider.IsTrigger).Select(trigger => trigger.Object)).Take(40));

        // Where enemies hem the hero in, he walks as far as he can get.
        List<Key> longest = [];
        foreach (var way in game.KeysToEach(goals))
            if (way?.Count > longest.Count && (longest = way).Count > 2 * Aloofness)
                break;
        var there = longest[..^Math.Min(Aloofness, longest.Count / 2)];
        if (there.Count < Aloofness / 2)
            throw new PlayException($"Nothing in {game.Scene} is far enough to walk to.");
        keys = [.. there, .. there.Select(key => Opposite[key]).Reverse()];
    }

    /// <summary>The furthest first.</summary>
    IEnumerable<SceneObject> Goals(IEnumerable<SceneObject> goals) =>
        goals.OrderByDescending(goal => Vector2.Distance(goal.Position, hero.Position));

    Key Held => keys[(steps + keys.Length - 1) % keys.Length];

    /// <summary>Holds the key for the next step.</summary>
    public void Steer()
    {
        var next = keys[steps % keys.Length];
        if (next != Held || steps == 0)
        {
            game.Runtime.Input.KeyUp(Held);
            game.Runtime.Input.KeyDown(next);
        }
        stepsMoved += hero.Position == last ? 0 : 1;
        (last, steps) = (hero.Position, steps + 1);
    }

    /// <summary>Lets go, and refuses a walk on which the hero mostly stood still or left the town.</summary>
    public void End()
    {
        game.Runtime.Input.KeyUp(Held);
        if (Stage.SceneCount != scene || stepsMoved < steps * 0.9)
            throw new PlayException($"The hero walked for only {stepsMoved} of {steps} steps, and is in {game.Scene}.");
    }
}

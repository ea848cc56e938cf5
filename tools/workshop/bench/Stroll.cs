namespace Tamrek.Workshop;

/// <summary>Keeps the hero walking, by the keys, to the furthest villager of a town and back again.</summary>
sealed class Stroll
{
    static readonly Dictionary<Key, Key> Opposite = new()
    {
        [Key.Left] = Key.Right,
        [Key.Right] = Key.Left,
        [Key.Up] = Key.Down,
        [Key.Down] = Key.Up,
    };

    /// <summary>How many steps short of the villager the hero turns, so that no talk begins.</summary>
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
        var way = Stage.All<TalkSpriteManager>().OrderByDescending(villager => Vector2.Distance(villager.Object.Position, hero.Position))
            .Select(villager => game.KeysTo(villager.Object)).First(found => found != null)!;
        var there = way[..^Aloofness];
        keys = [.. there, .. there.Select(key => Opposite[key]).Reverse()];
    }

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

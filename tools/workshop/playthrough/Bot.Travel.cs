namespace Tamrek.Workshop;

// Finding the way from scene to scene.
sealed partial class Bot
{
    /// <summary>How often a walk may be interrupted before the bot gives up.</summary>
    const int MostAttempts = 30;

    void TravelTo(string goal)
    {
        for (var interruptions = 0; game.Scene != goal;)
        {
            var from = game.Scene;
            var next = WaysFromHere().GetValueOrDefault(goal) ?? throw new PlayException($"No door leads to {goal}.");
            if (next == "Lake")
                TalkTo("Fisherman");
            else
                game.Goto("to " + next);
            Settle();
            if (game.Scene == from && ++interruptions == MostAttempts)
                throw new PlayException($"The way from {from} to {next} is barred.");
        }
    }

    /// <summary>Every scene, nearest first, with the scene that lies next on the way there.</summary>
    OrderedDictionary<string, string> WaysFromHere()
    {
        var ways = new OrderedDictionary<string, string> { [game.Scene] = game.Scene };
        for (var i = 0; i < ways.Count; i++)
        {
            var (scene, first) = ways.GetAt(i);
            foreach (var door in game.Scenes.Files.Get(scene).Doors.Where(door => game.Scenes.Files.Has(door.To)))
                ways.TryAdd(door.To, i == 0 ? door.To : first);
        }
        return ways;
    }
}

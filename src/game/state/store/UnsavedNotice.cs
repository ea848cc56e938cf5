namespace Tamrek.Game;

/// <summary>
/// Tells the player, once, that his progress cannot be written to disk. Play goes on: the store keeps what was committed
/// and writes it all when it can. Once a write succeeds again, a later failure is told again.
/// </summary>
public sealed class UnsavedNotice : SceneComponent
{
    const string DiskFull = "The disk is full, so your progress cannot be saved until there is room on it. "
        + "Play on: the game keeps your progress and saves all of it as soon as there is room.";

    const string CannotWrite = "Your progress cannot be saved just now. "
        + "Play on: the game keeps your progress and saves all of it as soon as it can.";

    /// <summary>How the debug log begins the line that tells of it.</summary>
    public const string Heard = "The store cannot be written";

    /// <summary>Whether the player has heard of the present failure, from this notice or from Save Game.</summary>
    static bool told;

    /// <summary>Makes the notice, given its message and what its button is to do.</summary>
    public required Func<string, Action, SceneObject> Notice;

    SceneObject? shown;

    /// <summary>Save Game's answer when the save slot could not be written.</summary>
    public static string SaveGameFailed => Host.Store.Failure is { DiskIsFull: true }
        ? "The game could not be saved: the disk is full. Try again?"
        : "The game could not be saved. Try again?";

    /// <summary>The player has been told another way.</summary>
    public static void MarkTold() => told = true;

    protected override void OnFrame()
    {
        if (Host.Store.Failure is not { } failure)
            told = false;
        else if (!told && shown is null)
        {
            told = true;
            DebugLog.Write($"{Heard}: {failure.Message}");
            shown = Object.Add(Notice(failure.DiskIsFull ? DiskFull : CannotWrite, Dismiss));
        }
    }

    void Dismiss()
    {
        shown?.Destroy();
        shown = null;
    }
}

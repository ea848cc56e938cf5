namespace Tamrek.Workshop;

/// <summary>When a kill comes.</summary>
enum KillMoment
{
    /// <summary>In the first second, as the store is opened and mended.</summary>
    Launching,

    Playing,

    /// <summary>As soon as the store's log is seen to change, which is usually before that commit has ended.</summary>
    Writing,
}

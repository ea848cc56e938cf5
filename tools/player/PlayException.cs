namespace Tamrek.Player;

/// <summary>Something that a player could not have done just now, such as pressing a covered button.</summary>
public sealed class PlayException(string message) : Exception(message);

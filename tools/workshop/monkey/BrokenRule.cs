namespace Tamrek.Workshop;

/// <summary>A rule that the game must never break has been broken.</summary>
sealed class BrokenRule(string message) : Exception(message);

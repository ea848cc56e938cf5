namespace Tamrek.Game;

/// <summary>A sound that <see cref="AudioManager"/> plays by name.</summary>
public sealed record Sound(string name, string clip, float volume = 1, float pitch = 1);

namespace Tamrek.Game;

/// <inheritdoc/>
public sealed class ViperRandomPos : DogRandomPos;

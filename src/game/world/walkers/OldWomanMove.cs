namespace Tamrek.Game;

/// <summary>The grandmother.</summary>
public sealed class OldWomanMove : GrandparentMover;

namespace Tamrek.Platform;

/// <summary>How the border of a kind of ground runs.</summary>
public enum GroundEdge
{
    /// <summary>Curved and frayed, like a dirt road through grass.</summary>
    Ragged,

    /// <summary>Curved and even, like a shore.</summary>
    Smooth,

    /// <summary>Along the sides of its cells, like a floor or a wall.</summary>
    Straight,
}

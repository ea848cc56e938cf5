namespace Tamrek.Platform;

/// <summary>A kind of ground and how it is painted. Colours are pixels: red, green, blue and opacity in memory order.</summary>
public sealed class GroundKind
{
    public required string Name { get; init; }

    /// <summary>Where two kinds meet, the one of the higher layer shapes the border and draws its rim and fringe.</summary>
    public required int Layer { get; init; }

    /// <summary>
    /// The nine colours, dark to light, that the greys of its pictures stand for. The middle one is the bare ground.
    /// </summary>
    public required uint[] Tones { get; init; }

    /// <summary>A seamless picture that covers it.</summary>
    public required Picture? Texture { get; init; }

    /// <summary>How strongly broad lighter and darker patches show, from 0 to 1.</summary>
    public required float Patches { get; init; }

    /// <summary>Strips of small things that lie about on it, each with the share of the ground's plots that holds one.</summary>
    public required (Picture Strip, float Share)[] Scatter { get; init; }

    public required GroundEdge Edge { get; init; }

    /// <summary>Its own outermost pixels, from the border inward.</summary>
    public required uint[] Rim { get; init; }

    /// <summary>What it lays on its neighbours, from the border outward.</summary>
    public required uint[] Fringe { get; init; }

    /// <summary>The side seen along the north border of a sunken kind, from the top down.</summary>
    public required uint[] Bank { get; init; }

    /// <summary>
    /// The front of a deck, seen below its south border from the top down. Where it spans water or ice, posts in its own tones
    /// carry it at both banks and between them.
    /// </summary>
    public required uint[] Side { get; init; }

    /// <summary>The length in pixels of the shadow it casts to the lower right.</summary>
    public required int Shadow { get; init; }

    /// <summary>How many cells in from its border it takes to fade most of the way to its darkest tone: rock going into the dark.</summary>
    public int Depth { get; init; }

    /// <summary>The front of a raised kind, shown inside its own cells along its south border.</summary>
    public required Picture? Face { get; init; }

    public required uint[] FaceTones { get; init; }

    public required bool Solid { get; init; }

    /// <summary>Whether boats go on it.</summary>
    public required bool IsWater { get; init; }

    /// <summary>The nothing round a room: walls show neither rim nor face towards it.</summary>
    public required bool IsEmpty { get; init; }
}

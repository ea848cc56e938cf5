namespace Tamrek.Platform;

/// <summary>What is known of a baked picture without loading it. Measures are pixels from a frame's upper left corner.</summary>
public sealed class Picture
{
    public const float PixelsPerUnit = 60;

    /// <summary>Such as "plants/oak".</summary>
    public required string Name { get; init; }

    /// <summary>The PNG file, which holds the frames side by side.</summary>
    public required string File { get; init; }

    public required int Width { get; init; }

    public required int Height { get; init; }

    public Vector2 Size => new(Width, Height);

    public int Frames { get; init; } = 1;

    /// <summary>Above 0, the picture loops by itself at this many frames a second.</summary>
    public float Fps { get; init; }

    /// <summary>The point that stands on the object's position.</summary>
    public Vector2 Foot { get; init; }

    public IReadOnlyList<Box> Solids { get; init; } = [];

    /// <summary>Lies on the ground, under everything that stands.</summary>
    public bool Flat { get; init; }

    public Vector2? Door { get; init; }

    public IReadOnlyList<Vector2> Chimneys { get; init; } = [];

    /// <summary>Where lamplight falls: x, y and radius.</summary>
    public IReadOnlyList<Vector3> Glows { get; init; } = [];

    /// <summary>Drawn with filtering rather than as hard pixels.</summary>
    public bool Smooth { get; init; }

    /// <summary>Pixels to an interface unit in the borders of a sliced picture.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The borders that do not stretch: left, top, right, bottom.</summary>
    public Vector4? Slice { get; init; }

    public Sprite Frame(int index) => new(this, index);

    /// <summary>The frame that a looping picture shows at a moment.</summary>
    public int FrameAt(double seconds) => (int)(seconds * Fps % Frames);

    /// <summary>Where a pixel of the picture lies in the world, measured from its foot.</summary>
    public Vector2 FromFoot(Vector2 pixel, bool mirrored = false) =>
        (pixel - Foot) * new Vector2(mirrored ? -1 : 1, -1) / PixelsPerUnit;
}

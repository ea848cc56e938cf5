namespace Tamrek.Platform;

/// <summary>A button's pictures.</summary>
public sealed record ButtonFaces(Picture Plain, Picture Hover, Picture Pressed, Picture Off);

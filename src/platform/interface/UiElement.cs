namespace Tamrek.Platform;

/// <summary>A shown interface object as it lies on the screen, in interface units.</summary>
/// <param name="Clip">Nothing of it is seen or pressed outside this.</param>
/// <param name="Scale">Its own scale times those above it; <paramref name="Bounds"/> already has it.</param>
public readonly record struct UiElement(SceneObject Object, Box Bounds, Box Clip, Vector2 Scale, float Opacity);

/*
 * Chooses the reference size Display fits to the window; Landscape is the default.
 */
namespace Tamrek.Platform;

public enum Orientation
{
    Landscape,
    Portrait,
}

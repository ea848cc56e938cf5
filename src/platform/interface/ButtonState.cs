/*
 * Names the states by which UiButton picks the face it shows.
 */
namespace Tamrek.Platform;

public enum ButtonState
{
    Plain,
    Hover,
    Pressed,
    Off,
}

/*
 * Each call of Read opens its own connection to the X server, fetches the rectangle as one image
 * and copies it into a managed array. The nested finally blocks then free the image before closing
 * the connection, even when a step between throws.
 */
using System.Runtime.InteropServices;

namespace Tamrek.Workshop;

/// <summary>Reads what an X display shows in a part of a window, as the screen has it.</summary>
static class WindowPixels
{
    const string X = "libX11.so.6";
    const int ZPixmap = 2;

    /// <summary>The pixels of a rectangle of the window, row by row, as 0xRRGGBB.</summary>
    public static uint[] Read(string window, int left, int top, int width, int height)
    {
        // With a null name, Xlib takes the display from the DISPLAY environment variable.
        var display = OpenDisplay(null);
        if (display == 0)
            throw new PlayException("The display cannot be opened to read the window.");
        try
        {
            // The window's id must be decimal text, and the rectangle must lie within the window.
            // The all-ones mask asks for every bit plane.
            var image = GetImage(display, nuint.Parse(window, System.Globalization.CultureInfo.InvariantCulture), left, top, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
            if (image == 0)
                throw new PlayException($"The window's pixels from {left},{top} for {width}x{height} cannot be read.");
            try
            {
                var pixels = new uint[width * height];
                // At a width of 180, the pixel at x 5, y 2 lands at index 365. The mask drops bits
                // above the 24 of colour, such as alpha.
                for (var y = 0; y < height; y++)
                    for (var x = 0; x < width; x++)
                        pixels[y * width + x] = (uint)GetPixel(image, x, y) & 0xffffff;
                return pixels;
            }
            finally
            {
                DestroyImage(image);
            }
        }
        finally
        {
            CloseDisplay(display);
        }
    }

    [DllImport(X, EntryPoint = "XOpenDisplay")]
    static extern nint OpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string? name);

    [DllImport(X, EntryPoint = "XCloseDisplay")]
    static extern int CloseDisplay(nint display);

    [DllImport(X, EntryPoint = "XGetImage")]
    static extern nint GetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport(X, EntryPoint = "XGetPixel")]
    static extern nuint GetPixel(nint image, int x, int y);

    [DllImport(X, EntryPoint = "XDestroyImage")]
    static extern int DestroyImage(nint image);
}

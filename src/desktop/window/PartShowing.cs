using System.Runtime.InteropServices;

namespace Tamrek.Desktop;

/// <summary>
/// Shows only the parts of the window that a frame has drawn, by copying them to the screen while the frame stays whole behind
/// them. It is used where the graphics driver draws in software, so that every pixel copied costs, and where that driver can
/// copy a part of a frame: its OpenGL windows on an X display. Elsewhere each frame is shown whole, as usual.
/// </summary>
sealed class PartShowing
{
    const string Gl = "libGL.so.1";
    const uint Renderer = 0x1F01;

    /// <summary>What the software drivers call themselves.</summary>
    static readonly string[] Software = ["llvmpipe", "softpipe", "swrast"];

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void CopyPart(nint display, nuint drawable, int left, int bottom, int width, int height);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate nint GetText(uint name);

    readonly nint display;
    readonly nuint drawable;
    readonly CopyPart copy;

    PartShowing(nint display, nuint drawable, CopyPart copy) => (this.display, this.drawable, this.copy) = (display, drawable, copy);

    /// <summary>The means to show parts of the window whose drawing is current on this thread, where there are any.</summary>
    public static PartShowing? OfCurrentWindow()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            if (Sdl.GetProcAddress("glGetString") is var address and not 0
                && Marshal.PtrToStringUTF8(Marshal.GetDelegateForFunctionPointer<GetText>(address)(Renderer)) is { } renderer
                && Software.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
                && GetCurrentDisplay() is var display and not 0 && GetCurrentDrawable() is var drawable and not 0
                && Marshal.PtrToStringUTF8(QueryExtensions(display, 0)) is { } extensions
                && extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer")
                && GetProcAddress("glXCopySubBufferMESA") is var copy and not 0)
                return new PartShowing(display, drawable, Marshal.GetDelegateForFunctionPointer<CopyPart>(copy));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            DebugLog.Write($"The window is shown whole each frame: {error.Message}");
        }
        return null;
    }

    /// <summary>Copies parts of the window's frame to the screen, in its pixels from the top left.</summary>
    public void Show(IReadOnlyList<Xna.Rectangle> parts, int height)
    {
        foreach (var part in parts)
            copy(display, drawable, part.Left, height - part.Bottom, part.Width, part.Height);
    }

    [DllImport(Gl, EntryPoint = "glXGetCurrentDisplay")]
    static extern nint GetCurrentDisplay();

    [DllImport(Gl, EntryPoint = "glXGetCurrentDrawable")]
    static extern nuint GetCurrentDrawable();

    [DllImport(Gl, EntryPoint = "glXQueryExtensionsString")]
    static extern nint QueryExtensions(nint display, int screen);

    [DllImport(Gl, EntryPoint = "glXGetProcAddressARB")]
    static extern nint GetProcAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string name);
}

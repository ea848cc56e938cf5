using System.Runtime.InteropServices;

namespace Tamrek.Desktop;

/// <summary>
/// What MonoGame's own window library offers and MonoGame does not pass on: the input events in the order they came, with
/// keys by their place on the keyboard; the window's icon and smallest size; whether there is a display; and a message
/// window for when the game cannot start.
/// </summary>
static class Sdl
{
    const string Library = "SDL2";

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int Watcher(nint unused, in Event happened);

    public enum EventType
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMoved = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    public enum WindowNews : byte
    {
        PointerLeft = 11,
    }

    /// <summary>Keys by where they lie on the keyboard, whatever its layout prints on them.</summary>
    public enum Scancode
    {
        A = 4,
        D = 7,
        S = 22,
        W = 26,
        Enter = 40,
        Escape = 41,
        Space = 44,
        F11 = 68,
        Right = 79,
        Left = 80,
        Down = 81,
        Up = 82,
        KeypadEnter = 88,
    }

    /// <summary>A function of the graphics driver, or 0.</summary>
    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    public static extern nint GetProcAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(Watcher watcher, nint unused = 0);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(Watcher watcher, nint unused = 0);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    /// <summary>
    /// Whether there is a screen to open a window on. Without one the library falls back on drivers that show nothing.
    /// </summary>
    public static bool HasDisplay()
    {
        const uint video = 0x20;

        // Left to itself it goes on to look for Wayland, whose library prints a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            && !SetHint("SDL_VIDEODRIVER", "x11"))
            DebugLog.Write("The window library would not be held to X11.");
        return Start(video) == 0 && Marshal.PtrToStringUTF8(VideoDriver()) is not (null or "offscreen" or "dummy");
    }

    /// <summary>
    /// Shows the message in a window of its own, and waits for the player to close it. False when there is no display to
    /// show it on, which is told at once rather than waited for.
    /// </summary>
    public static bool ShowError(string title, string message)
    {
        const uint error = 0x10;
        return HasDisplay() && ShowMessage(error, title, message, 0) == 0;
    }

    /// <returns>False when the library could not take the picture.</returns>
    public static bool SetIcon(nint window, Raster icon)
    {
        var pinned = GCHandle.Alloc(icon.Buffer, GCHandleType.Pinned);
        try
        {
            var surface = SurfaceFrom(
                pinned.AddrOfPinnedObject(), icon.Width, icon.Height, 32, icon.Width * 4, 0xff, 0xff00, 0xff0000, 0xff000000);
            if (surface == 0)
                return false;
            SetIcon(window, surface);
            FreeSurface(surface);
            return true;
        }
        finally
        {
            pinned.Free();
        }
    }

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool SetHint([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    static extern int Start(uint parts);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    static extern int ShowMessage(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        nint window);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    static extern nint VideoDriver();

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    static extern nint SurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint opacity);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    static extern void SetIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    static extern void FreeSurface(nint surface);

    /// <summary>The fields that the game reads; which of them mean anything depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowNews News;
        [FieldOffset(13)] public byte Repeat;
        [FieldOffset(16)] public Scancode Key;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(32)] public float Notches;
    }
}

using System.Runtime.InteropServices;

namespace Tamrek.Desktop;

/// <summary>
/// Where the C library's allocator is glibc's, it is told to give large blocks, as textures are under a software renderer, back
/// to the system when they are freed. Left to itself it raises that threshold each time one is freed, and the textures of
/// scenes gone by then lie about its heap in pieces too small to reuse.
/// </summary>
static class Allocator
{
    const int MmapThreshold = -3, LargeBlock = 128 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}

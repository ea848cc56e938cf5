using System.Runtime.InteropServices;

namespace Tamrek.Desktop;

/// <summary>
/// Where the C library's allocator is glibc's, it is told to give large blocks, as textures are under a software renderer, back
/// to the system when they are freed. Left to itself it raises that threshold each time one is freed, and the textures of
/// scenes gone by then lie about its heap in pieces too small to reuse. Fixing that threshold also fixes the one at which the
/// top of the heap is given back. The software renderer's scratch memory for a frame passes a few megabytes, and with less
/// kept than that the heap would shrink and grow again every frame, each page faulted in anew; what is kept is never more
/// than the frame itself reached.
/// </summary>
static class Allocator
{
    const int TrimThreshold = -1, MmapThreshold = -3, LargeBlock = 128 * 1024, KeptTop = 32 * 1024 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
            _ = SetOption(TrimThreshold, KeptTop);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    /// <summary>
    /// Gives back what the heaps hold free. The top kept above holds for every thread's heap, and a thread that once needed much
    /// kept it long after: about ten megabytes in all across a tour of the game. Called between scenes, it costs half a
    /// millisecond, and the next frame faults its scratch in again once.
    /// </summary>
    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint kept);

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}

using System.ComponentModel;
using System.Diagnostics;

namespace Tamrek.Desktop;

/// <summary>
/// Shows web pages in the player's own browser. The address goes to the system's opener as one argument, past no shell.
/// </summary>
public sealed class SystemBrowser(Action<ProcessStartInfo> start) : IBrowser
{
    public SystemBrowser()
        : this(program => Process.Start(program)?.Dispose())
    {
    }

    public static bool IsWebPage(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    public void Open(Uri address)
    {
        if (!IsWebPage(address))
        {
            DebugLog.Write($"'{address}' is not a web page, so it is not opened.");
            return;
        }
        var page = address.AbsoluteUri;
        try
        {
            start(OperatingSystem.IsWindows()
                ? new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", page])
                : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page]));
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine($"No browser could be started for {page}.");
        }
    }
}

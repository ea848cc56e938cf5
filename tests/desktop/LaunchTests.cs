/*
 * Tests the launch of the game up to its window: options, the settings file, the data folder and
 * its store, and the opening of web pages. Most tests put a file, folder or link in a scratch
 * folder and then call the real reader on it. Refusals go through AssertRefused, which looks for a
 * telling part of the message, so rewording a message can break a test. Settings.Read also writes
 * the default file when there is none, and several tests rely on that.
 */
using System.Diagnostics;
using Tamrek.Desktop;

namespace Tamrek.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every test case, so no case sees the files of another.
    /// </summary>
    readonly ScratchFolder folder = new();

    string SettingsFile => folder.PathOf(Settings.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OptionsComeInAnyOrder() => Assert.Equal(
        new Options(Path.GetFullPath("my saves"), (960, 540), DebugLog: true, Help: false),
        Options.Parse(["--debug-log", "--size", "960x540", "--data", "my saves"]));

    /// <summary>
    /// The line is split at each space, so no value here can contain one. In the third case an
    /// option stands where the value of --data should be, and the complaint names --data.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--data", "--data")]
    [InlineData("--data --debug-log", "--data")]
    [InlineData("--data a --data b", "twice")]
    [InlineData("--size 0x0", "0x0")]
    [InlineData("--size large", "large")]
    public void ABadOptionIsRefusedByName(string commandLine, string named) =>
        AssertRefused(named, () => Options.Parse(commandLine.Split(' ')));

    [Fact]
    public void TheSettingsWrittenAtFirstLaunchCanBeEdited()
    {
        // This first read creates the file that is edited next.
        Assert.Null(Settings.Read(SettingsFile).PrivacyPage);
        var id = Guid.NewGuid();
        // The edits are plain text replacements, so they depend on the defaults containing an
        // all-zero id, an empty string and the product prefix. If one were missing, its
        // replacement would do nothing and an assertion below would fail.
        File.WriteAllText(SettingsFile, File.ReadAllText(SettingsFile)
            .Replace($"{Guid.Empty}", $"{id}").Replace("\"\"", "\"https://example.org/p\"").Replace("com.tamrek.", "org.example."));

        var services = Settings.Read(SettingsFile);

        Assert.Equal((id, new Uri("https://example.org/p")), (services.PushAppId, services.PrivacyPage));
        Assert.All(services.Billing.Products!, product => Assert.StartsWith("org.example.", product.Identifier));
    }

    [Theory]
    [InlineData("{\n oops", "line 2")]
    [InlineData("[]", "object")]
    [InlineData("""{"volume": "3"}""", "volume")]
    [InlineData("""{"billing": "real"}""", "billing")]
    [InlineData("""{"productIds": ["a", "b", "c", "d", "e", "a"]}""", "productIds")]
    [InlineData("""{"push": 1}""", "push")]
    [InlineData("""{"pushAppId": "seven"}""", "pushAppId")]
    [InlineData("""{"privacyAddress": "file:///etc/passwd"}""", "privacyAddress")]
    [InlineData("""{"privacyAddress": "https://example.org/\udc80"}""", "privacyAddress")]
    public void BadSettingsAreRefusedByName(string json, string named)
    {
        File.WriteAllText(SettingsFile, json);
        AssertRefused(named, () => Settings.Read(SettingsFile));
    }

    [Fact]
    public void ASettingsFileThatIsNotUtf8OrIsHugeIsRefusedBeforeItIsRead()
    {
        File.WriteAllBytes(SettingsFile, [.. "{\n\"privacyAddress\": \"https://example.org/"u8, 0xFF, .. "\"}"u8]);
        AssertRefused("is not UTF-8 text at line 2", () => Settings.Read(SettingsFile));

        // Spaces before the closing brace are valid JSON, so size is the only ground for refusal:
        // 300,000 bytes against 65,536.
        File.WriteAllText(SettingsFile, $"{{\"privacyAddress\": \"\"{new string(' ', 300_000)}}}");
        AssertRefused("is larger than 64 KB", () => Settings.Read(SettingsFile));
    }

    [Fact]
    public void ADataFolderServesOneCopyAtATimeAndMustBeWritable()
    {
        // The folder is held for the length of this block. Opening it again right after shows that
        // disposing lets it go.
        using (new DataFolder(folder.Path))
            AssertRefused("Another copy", () => new DataFolder(folder.Path));
        using var next = new DataFolder(folder.Path);

        // The path runs through "lock", a file in the open data folder, and no folder can be made
        // beneath a file.
        AssertRefused("cannot be written", () => new DataFolder(folder.PathOf("lock/inside a file")));
        // A folder that cannot be made on a file system with no free space is not for that a full disk.
        if (OperatingSystem.IsLinux())
            AssertRefused("/proc/nope/Tamrek cannot be written", () => new DataFolder("/proc/nope/Tamrek"));
        // A folder now takes the name that the store's file needs.
        Directory.CreateDirectory(folder.PathOf(KeyValueStore.FileName));
        AssertRefused("is a folder", next.OpenStore);
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \n\t\n")]
    public void AnEmptySettingsFileIsReadAsTheDefaults(string empty)
    {
        File.WriteAllText(SettingsFile, empty);
        var services = Settings.Read(SettingsFile);
        Assert.Equal((TestStore.DefaultProductIds, Guid.Empty, null), (services.ProductIds, services.PushAppId, services.PrivacyPage));
    }

    [Fact]
    public void AFullDiskIsToldAsSuch()
    {
        // On other systems the test passes without checking anything, since the device exists only
        // on Linux.
        if (!OperatingSystem.IsLinux()) return;
        // Every write to this device fails as a full disk does.
        File.CreateSymbolicLink(SettingsFile + ".new", "/dev/full");
        // The defaults are first written to a neighbour ending in ".new", so the link goes there;
        // the settings file itself must stay absent for a write to happen.
        AssertRefused($"The disk that holds the data folder {folder.Path} is full", () => Settings.Read(SettingsFile));
        File.Delete(SettingsFile + ".new");

        using var data = new DataFolder(folder.Path);
        File.CreateSymbolicLink(data.PathOf(KeyValueStore.FileName), "/dev/full");
        AssertRefused("is full", data.OpenStore);
    }

    [Fact]
    public void ARunWithNoDisplayIsNotHeldUpByTheMessageWindow()
    {
        File.WriteAllText(SettingsFile, "{ oops");
        // Finds the built game by swapping the project's name in the test's own output path, so
        // both projects must be built with the same configuration.
        var game = Path.Combine(AppContext.BaseDirectory.Replace("Tamrek.Tests", "Tamrek.Desktop"), "Tamrek.dll");
        var start = new ProcessStartInfo("dotnet", [game, "--data", folder.Path]) { RedirectStandardError = true };
        // Removes the variables from the child's environment only; the tests keep their own.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var run = Process.Start(start)!;
        // Waited for on the test's own thread, which an await would leave: the window library takes the thread that opened
        // the first window for its own, and the drawing tests that follow open theirs on it.
        var hasEnded = run.WaitForExit(TimeSpan.FromSeconds(30));
        // The kill must come before the read below, because ReadToEnd waits until the process
        // closes its error stream.
        if (!hasEnded)
            run.Kill();
        var said = run.StandardError.ReadToEnd();
        Assert.True(hasEnded, "The game was still running after 30 s.");

        Assert.Equal((1, $"The settings file {SettingsFile} is not valid JSON at line 1."), (run.ExitCode, said.Trim()));
    }

    [Fact]
    public void TheBrowserOpensOnlyWebPagesAndNeverThroughAShell()
    {
        // The list stands in for starting a process, so the test launches nothing and can inspect
        // what would have run.
        var started = new List<ProcessStartInfo>();
        var browser = new SystemBrowser(started.Add);

        foreach (var address in new[] { "file:///bin/sh", "javascript:alert(1)", "--help", "https://example.org/a b;rm?x=$(y)" })
            browser.Open(new Uri(address, UriKind.RelativeOrAbsolute));

        // Of the four addresses only the https one may be started, which Single checks.
        Assert.False(Assert.Single(started).UseShellExecute);
        // The space is escaped and the whole address is the last argument, so its semicolon and
        // brackets reach no shell.
        Assert.Equal("https://example.org/a%20b;rm?x=$(y)", started[0].ArgumentList[^1]);
    }

    /// <summary>
    /// Throws wants exactly LaunchException, not a subclass, and also fails if the launch succeeds.
    /// </summary>
    static void AssertRefused(string named, Func<object> launch) =>
        Assert.Contains(named, Assert.Throws<LaunchException>(launch).Message);
}

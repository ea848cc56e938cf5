namespace Tamrek.Player;

/// <summary>A fresh temporary folder that is deleted with all that is in it.</summary>
/// <param name="under">Where to make it; with none, in the system's temporary folder.</param>
public sealed class ScratchFolder(string? under = null) : IDisposable
{
    public string Path { get; } = under == null ? Directory.CreateTempSubdirectory("tamrek-").FullName
        : Directory.CreateDirectory(System.IO.Path.Combine(under, "tamrek-" + System.IO.Path.GetRandomFileName())).FullName;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

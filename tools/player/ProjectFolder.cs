namespace Tamrek.Player;

/// <summary>Finds the checkout that the tools and tests were built in, so that they read its content as it is now.</summary>
public static class ProjectFolder
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Tamrek.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The tools run only from inside the project's folder.");
    }
}

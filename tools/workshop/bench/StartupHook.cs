using System.Runtime.Loader;

/// <summary>
/// Lets the benchmark, or the kills' buyer, into the real game: .NET calls this before Main when DOTNET_STARTUP_HOOKS names
/// this assembly. It looks for exactly this class, outside any namespace.
/// </summary>
static class StartupHook
{
    public static void Initialize()
    {
        var tools = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(tools, name.Name + ".dll") is var file && File.Exists(file) ? context.LoadFromAssemblyPath(file) : null;
        if (Environment.GetEnvironmentVariable(Tamrek.Workshop.Buyer.Variable) != null)
            Tamrek.Workshop.Buyer.Join();
        else
            Tamrek.Workshop.Tour.Join();
    }
}

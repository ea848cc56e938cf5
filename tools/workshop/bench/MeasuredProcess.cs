using System.Diagnostics;

namespace Tamrek.Workshop;

/// <summary>A program started as ./dev play starts the game. It is ended when disposed of, or when it takes far too long.</summary>
sealed class MeasuredProcess : IDisposable
{
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(5));
    readonly Process process;
    readonly long started;

    public MeasuredProcess(string[] command, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        started = Stopwatch.GetTimestamp();
        process = Process.Start(start)!;
        patience.Token.Register(process.Kill);
    }

    /// <summary>The time from its start until it says that it has drawn something.</summary>
    public Reading AwaitFirstFrame()
    {
        var said = "";
        for (; process.StandardError.ReadLine() is { } line; said += line + "\n")
            if (line.StartsWith("Drew ", StringComparison.Ordinal))
                return new Reading(Reading.Launch, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        throw Failure(said);
    }

    /// <summary>Lets it run to its end.</summary>
    public List<Reading> AwaitReadings()
    {
        var (said, printed) = (process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadToEnd());
        process.WaitForExit();
        return process.ExitCode == 0
            ? [.. printed.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries).Select(Reading.Parse)]
            : throw Failure(said.Result);
    }

    public void Dispose()
    {
        patience.Dispose();
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    PlayException Failure(string said) => new($"{Path.GetFileName(process.StartInfo.ArgumentList[0])} did not finish. It said:\n{said}");
}

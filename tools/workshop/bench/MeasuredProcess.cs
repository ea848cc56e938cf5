using System.Diagnostics;

namespace Tamrek.Workshop;

/// <summary>
/// A program started as ./dev play starts the game, which prints its readings a line each. It is ended when disposed of, or
/// when it takes far too long.
/// </summary>
sealed class MeasuredProcess : IDisposable
{
    /// <summary>
    /// The software rasteriser shares each frame among as many threads as there are cores unless told otherwise, and on a busy
    /// machine a frame then waits for the slowest of them. Both programs are given the same few, so that they meet alike.
    /// </summary>
    const string RasteriserThreads = "4";

    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(5));
    readonly Process process;
    readonly long started;
    Task<string>? said;

    public MeasuredProcess(string[] command, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", command)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["LP_NUM_THREADS"] = RasteriserThreads;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        started = Stopwatch.GetTimestamp();
        process = Process.Start(start)!;
        patience.Token.Register(process.Kill);
    }

    /// <summary>The time from its start until it says that it has drawn something.</summary>
    public Reading AwaitFirstFrame()
    {
        var told = "";
        for (; process.StandardError.ReadLine() is { } line; told += line + "\n")
            if (line.StartsWith("Drew ", StringComparison.Ordinal))
            {
                said = process.StandardError.ReadToEndAsync();
                return new Reading(Reading.Launch, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }
        throw Failure(told);
    }

    /// <summary>Has it draw a number of frames, and takes their times.</summary>
    public List<Reading> Draw(int frames, string where)
    {
        process.StandardInput.WriteLine(frames);
        process.StandardInput.Flush();
        var readings = new List<Reading>(frames);
        while (readings.Count < frames)
            readings.Add((ReadReading() ?? throw Failure(Told())) with { Where = where });
        return readings;
    }

    /// <summary>Lets it run to its end. When it asks for a pause, it waits until the pause has been made use of.</summary>
    /// <param name="pause">What to do while it waits; given what it asked for.</param>
    public List<Reading> AwaitReadings(Action<Reading>? pause = null)
    {
        said ??= process.StandardError.ReadToEndAsync();
        var readings = new List<Reading>();
        while (ReadReading() is { } reading)
            if (reading.Kind != Reading.Pause)
                readings.Add(reading);
            else
            {
                pause?.Invoke(reading);
                process.StandardInput.WriteLine();
                process.StandardInput.Flush();
            }
        process.WaitForExit();
        return process.ExitCode == 0 ? readings : throw Failure(Told());
    }

    /// <summary>Tells it that nothing more is wanted, and lets it run to its end.</summary>
    public List<Reading> End()
    {
        process.StandardInput.Close();
        return AwaitReadings();
    }

    public void Dispose()
    {
        patience.Dispose();
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    Reading? ReadReading() => process.StandardOutput.ReadLine() is { } line ? Reading.Parse(line) : null;

    string Told() => said?.Wait(TimeSpan.FromSeconds(5)) == true ? said.Result : process.StandardError.ReadToEnd();

    PlayException Failure(string told) => new($"{Path.GetFileName(process.StartInfo.ArgumentList[0])} did not finish. It said:\n{told}");
}

namespace Tamrek.Platform;

/// <summary>A content file that cannot be used. The message names the file, the line where known, and what is wrong.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, long line, string fault)
        : this($"{file}:{line}: {fault}")
    {
    }
}

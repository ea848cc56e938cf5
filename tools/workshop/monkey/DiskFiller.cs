namespace Tamrek.Workshop;

/// <summary>Fills a small disk to the last byte with a file of its own, and empties it again.</summary>
sealed class DiskFiller(string folder)
{
    readonly string filler = Path.Combine(folder, "filler");

    public void Fill()
    {
        var block = new byte[4096];
        try
        {
            using var file = new FileStream(filler, FileMode.Append);
            for (; ; )
            {
                file.Write(block);
                file.Flush(flushToDisk: true);
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    public void Empty() => File.Delete(filler);
}

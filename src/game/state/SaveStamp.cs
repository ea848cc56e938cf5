namespace Tamrek.Game;

/// <summary>The date and the time as every save writes them.</summary>
public static class SaveStamp
{
    public static (string Date, string Time) Now()
    {
        var now = Clock.Now;
        return (now.Text("dd/MM/yyyy"), now.Text("HH:mm:ss tt"));
    }
}

namespace Tamrek.Game;

/// <summary>A list of dated save labels.</summary>
public sealed class DateTimeData
{
    public List<SaveDataTime> GetTimeZone = [];
}

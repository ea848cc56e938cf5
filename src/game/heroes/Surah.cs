namespace Tamrek.Game;

/// <summary>One entry of the surah catalogue.</summary>
public sealed class Surah(int id, string title, string heading, float value, bool explored, float ep)
{
    /// <summary>An entry that stands for no surah.</summary>
    public Surah() : this(-1, "", "", 0, false, 0) { }

    public int ID { get; set; } = id;

    public string Title { get; set; } = title;

    public string Heading { get; set; } = heading;

    /// <summary>What a recitation multiplies the attack by.</summary>
    public float Value { get; set; } = value;

    public bool Explored { get; set; } = explored;

    public float Ep { get; set; } = ep;

    public void SetExplore(bool explored) => Explored = explored;
}

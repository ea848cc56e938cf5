namespace Tamrek.Game;

/// <summary>A hero's line in the table of who wears what. Until he joins it is faint and shows a stranger.</summary>
public sealed record OutfitLine(
    Hero Hero, SceneObject Object, SceneObject Joined, SceneObject Stranger, IReadOnlyList<OutfitCell> Cells)
{
    public void Refresh()
    {
        var joined = SavePlayerData._instacne.Party.Contains(Hero);
        (Joined.Shown, Stranger.Shown, Object.Opacity) = (joined, !joined, joined ? 1 : 0.4f);
        foreach (var cell in Cells) cell.Show(Outfit.Worn(Hero, cell.Slot));
    }
}

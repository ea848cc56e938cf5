namespace Tamrek.Game;

/// <summary>The game menu's frame, one for the whole run. As it opens it shows who has joined and gates the Surah tab.</summary>
public sealed class ImageManagerUI : SceneComponent
{
    public static ImageManagerUI? instance;

    /// <summary>The panels whose children are the three heroes' slots. Those of the first are buttons.</summary>
    public required SceneObject Items_1, Items_2, Items_3, Items_4, Items_5;

    /// <summary>Stands in for the portrait of a hero who has not joined.</summary>
    public required Picture img_player;

    /// <summary>The portraits of the second and third hero.</summary>
    public required IReadOnlyList<Picture> Player_spt;

    public required UiButton surahTab;

    public IReadOnlyCollection<Picture> achievements = [];

    public static ImageManagerUI? Instance => instance;

    protected override void OnEnabled()
    {
        if (instance.Exists() && instance != this)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Items_1.Place = Place.Fill(9, 210, 9, 200);
        achievements = Host.Content.Pictures("achievements");
        ShowParty(SavePlayerData._instacne.totalItems.CntPlayers is var size and (1 or 2) ? size : 3);
        surahTab.Interactable = StoryFlags.IsSet("DefectedJasoos");
    }

    void ShowParty(int size)
    {
        foreach (var panel in (ReadOnlySpan<SceneObject>)[Items_1, Items_2, Items_3, Items_4, Items_5])
        {
            foreach (var (index, slot) in panel.Children.Index())
            {
                var joined = index < size;
                slot.Child("Que_img").Shown = !joined;
                slot.Child("Bg").Children[0].Shown = joined;
                if (index > 0) slot.Child("PlayerImage").Require<UiImage>().Sprite = joined ? Player_spt[index - 1] : img_player;
                if (panel == Items_1) slot.Require<UiButton>().Interactable = joined;
            }
        }
    }
}

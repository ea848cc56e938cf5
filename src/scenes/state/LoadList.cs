/*
 * Puts together a list object with a message for when nothing is saved, and gives its DateAndTime
 * component the Entry method to make rows with.
 */
namespace Tamrek.Scenes;

/// <summary>The home screen's list of saved games. It fills its parent, which should be about 800 by 300 units.</summary>
public static class LoadList
{
    const string NothingSaved = "No saved game yet.\nSave Game is in the menu.";

    public static void AddTo(SceneObject parent)
    {
        // The list gets its label and component before it joins the parent.
        var list = new SceneObject("LoadList");
        var nothing = list.Label("NothingSaved", Place.Fill(30), NothingSaved, 36, Skin.Mist);
        parent.Add(list.With(new DateAndTime { DateTimeUIPrefab = Entry, NothingSaved = nothing.Object }));
    }

    static SceneObject Entry(string scene)
    {
        var entry = new SceneObject(scene) { Place = Place.Between(0, 0.2f, 1, 0.8f) }
            .With(new UiImage { Sprite = Skin.Picture("button"), Fit = Fit.Stretch })
            .With(new UiButton { Faces = Skin.Faces("button") });
        // The two labels meet at 0.52 of the entry's height, so move both edges together.
        entry.Label("SceneName", Place.Between(0.05f, 0.1f, 0.95f, 0.52f), "", 50, bold: true);
        entry.Label("txt_DateTime", Place.Between(0.05f, 0.52f, 0.95f, 0.82f), "", 34, Skin.Gold);
        return entry;
    }
}

namespace Tamrek.Scenes;

/// <summary>The notices that stand over any scene, the portrait home screen too, until the player presses OK.</summary>
public static class Notices
{
    /// <summary>Saved data was damaged, and what of it was kept.</summary>
    public static SceneObject Damage(string message, Action dismiss) =>
        Build("SaveDamageNotice", "Your saved game", 820, message, 36, "btnDamageOk", dismiss);

    /// <summary>Progress cannot be saved for now.</summary>
    public static SceneObject Unsaved(string message, Action dismiss) =>
        Build("UnsavedNotice", "Cannot save", 540, message, 40, "btnUnsavedOk", dismiss);

    static SceneObject Build(string name, string heading, int height, string message, int size, string ok, Action dismiss)
    {
        var notice = new SceneObject(name).With(new UiCanvas { Order = Skin.NoticeOrder });
        var veil = notice.Veil("Veil");
        veil.Show();
        var panel = veil.Panel("Panel", Place.At(Anchor.Centre, 0, 0, 940, height));
        panel.Heading(heading);
        panel.Label("Message", Place.Fill(60, 100, 60, 170), message, size);
        panel.Button(ok, Place.At(Anchor.Bottom, 0, -50, 280, 96), "OK", ButtonLook.Gold, ButtonRole.Main).OnClick(dismiss);
        return notice;
    }
}

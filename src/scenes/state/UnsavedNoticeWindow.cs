namespace Tamrek.Scenes;

/// <summary>The notice that progress cannot be saved. It fits the portrait home screen as well.</summary>
public static class UnsavedNoticeWindow
{
    public static SceneObject Build(string message, Action dismiss)
    {
        var notice = new SceneObject("UnsavedNotice").With(new UiCanvas { Order = Skin.NoticeOrder });
        var veil = notice.Veil("Veil");
        veil.Show();
        var panel = veil.Panel("Panel", Place.At(Anchor.Centre, 0, 0, 940, 540));
        panel.Heading("Cannot save");
        panel.Label("Message", Place.Fill(70, 90, 70, 170), message, 40);
        panel.Button("btnUnsavedOk", Place.At(Anchor.Bottom, 0, -50, 280, 96), "OK", ButtonLook.Gold, ButtonRole.Main)
            .OnClick(dismiss);
        return notice;
    }
}

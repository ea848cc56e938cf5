namespace Tamrek.Scenes;

/// <summary>The notice that saved data was damaged. It fits the portrait home screen as well.</summary>
public static class DamageNotice
{
    public static SceneObject Build(string message, Action dismiss)
    {
        var notice = new SceneObject("SaveDamageNotice").With(new UiCanvas { Order = Skin.NoticeOrder });
        var veil = notice.Veil("Veil");
        veil.Show();
        var panel = veil.Panel("Panel", Place.At(Anchor.Centre, 0, 0, 940, 820));
        panel.Heading("Damaged save");
        panel.Label("Message", Place.Fill(60, 100, 60, 170), message, 36);
        panel.Button("btnDamageOk", Place.At(Anchor.Bottom, 0, -50, 280, 96), "OK", ButtonLook.Gold, ButtonRole.Main)
            .OnClick(dismiss);
        return notice;
    }
}

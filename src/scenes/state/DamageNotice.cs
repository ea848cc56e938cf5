namespace Tamrek.Scenes;

/// <summary>The notice that saved data was damaged. It fits the portrait home screen as well.</summary>
public static class DamageNotice
{
    const string Message = "Part of your saved game could not be read. The game has kept all it could and filled in the rest. "
        + "A copy of the damaged data is in the game's data folder.";

    public static SceneObject Build(Action dismiss)
    {
        var notice = new SceneObject("SaveDamageNotice").With(new UiCanvas { Order = Skin.NoticeOrder });
        var veil = notice.Veil("Veil");
        veil.Show();
        var panel = veil.Panel("Panel", Place.At(Anchor.Centre, 0, 0, 940, 540));
        panel.Heading("Damaged save");
        panel.Label("Message", Place.Fill(70, 90, 70, 170), Message, 40);
        panel.Button("btnDamageOk", Place.At(Anchor.Bottom, 0, -50, 280, 96), "OK", ButtonLook.Gold, ButtonRole.Main)
            .OnClick(dismiss);
        return notice;
    }
}

namespace Tamrek.Scenes;

/// <summary>The card at the top of the screen that announces an achievement. Presses pass through it.</summary>
public static class AchievementPopup
{
    public static SceneObject Build()
    {
        var popup = new SceneObject("PopupAchivements").With(new UiCanvas { Order = Skin.AwardOrder });
        var card = popup.Add("Panel", Place.At(Anchor.Top, 0, 24, 860, 196)).Panel("Card", Place.Fill(), shown: false);
        card.Require<UiImage>().BlocksPointer = false;
        card.Label("Heading", Place.At(Anchor.TopLeft, 210, 30, 600, 38), "ACHIEVEMENT UNLOCKED",
            28, Skin.Gold, Anchor.Left, bold: true);
        var medal = card.Add("Medal", Place.At(Anchor.Left, 40, 0, 144, 144)).Attach(new UiImage { BlocksPointer = false });
        var words = Place.Fill(210, 68, 44, 32);

        return popup.With(new GetAchivement
        {
            achive_In_img = card,
            achive_img = medal,
            txt_achiveName = card.Label("Name", words, "", 48, align: Anchor.Left, bold: true),
            txt_achiveDesc = card.Label("Description", words, "", 34, align: Anchor.Left),
            anim_achive = popup.Attach(Flourish(medal.Object)),
            sound = popup.Attach(new SoundSource { Clip = "award", PlaysWhenShown = true, Enabled = false }),
        });
    }

    /// <summary>The medal swells as the sound plays, and spins once as the card is about to close.</summary>
    static Animator Flourish(SceneObject medal) => new()
    {
        Enabled = false,
        Idle = new(0.6f, done => medal.Scale = new(1 + 0.25f * MathF.Sin(done * MathF.PI))),
        Flags = { ["isClose"] = new(0.8f, done => medal.Scale = new(MathF.Abs(MathF.Cos(done * MathF.Tau)), 1)) },
    };
}

namespace Tamrek.Scenes;

/// <summary>Builds the questions that the game asks, and the buttons that speak to the scene's hub.</summary>
public static class Questions
{
    /// <summary>A hidden question whose No closes it.</summary>
    public static Question Ask(
        this SceneObject canvas, string name, string heading, string message, string yesName = "btn-confirm")
    {
        var veil = canvas.Veil(name);
        var panel = veil.Panel("Panel", Place.At(Anchor.Centre, 0, 0, 920, 480), "panel-parchment");
        panel.Heading(heading);
        return new Question(
            veil,
            panel.Label("Message", Place.Fill(80, 90, 80, 180), message, 46, Skin.Ink),
            panel.Button("btn-close", Place.At(Anchor.Bottom, -190, -64, 320, 104), "No", role: ButtonRole.Close)
                .OnClick(veil.Hide),
            panel.Button(yesName, Place.At(Anchor.Bottom, 190, -64, 320, 104), "Yes", ButtonLook.Gold, ButtonRole.Main));
    }

    /// <summary>Makes a click on the button a press of that name on the scene's hub.</summary>
    public static UiButton Presses(this UiButton button, string name) =>
        button.OnClick(() => btnClickEvents._instance.btnClick(name));

    /// <summary>The round button that turns the sound on and off, and shows which it is.</summary>
    public static SceneObject SoundButton(this SceneObject parent, string name, Place place)
    {
        var button = parent.RoundButton(name, place, "sound-on").Presses(name).Object;
        var on = button.Child("Glyph");
        button.Attach(new SoundOnOff { SoundOn = on, SoundOff = button.Image("Off", on.Place, "ui/glyph-sound-off").Object });
        return button;
    }

    internal static SavePopup Save(SceneObject root)
    {
        var question = root.Canvas("SaveCanvas", Skin.PopupOrder).Ask("PopupSave", "Save Game", "");
        question.Yes.OnClick(() => btnClickEvents._instance.btnSaveGamePopUpDone());
        return new SavePopup(question.Object, question.Message, question.No, question.Yes);
    }
}

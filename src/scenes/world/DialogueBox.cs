/*
 * Builds the hidden box with its name plate, line and buttons, then hands them to a
 * DialogueManager, which the buttons call when clicked. The manager sits on the canvas, which is
 * shown, and not on the box, which starts hidden. The buttons are wired last because their
 * handlers are the manager's own methods.
 */
namespace Tamrek.Scenes;

/// <summary>Builds the box that conversations are typed into.</summary>
static class DialogueBox
{
    public static DialogueManager AddTo(SceneObject root, WorldHud hud)
    {
        var canvas = root.Canvas("StoryCanvas", Skin.DialogueOrder);
        var box = canvas.Panel("Dialogue", Place.At(Anchor.Bottom, 0, -44, 1480, 300), shown: false);
        var plate = box.Panel("NamePlate", Place.At(Anchor.TopLeft, 60, -44, 480, 80), "card-parchment");
        var next = box.Button(
            "ContinueButton", Place.At(Anchor.BottomRight, -60, 30, 300, 84), "CONTINUE...", role: ButtonRole.Main, size: 34);
        // YES has a parent of its own, so it can be hidden apart from CONTINUE. Their places are
        // 320 apart and each is 300 wide, which leaves a gap of 20.
        var yesButtons = box.Add("YesButtons", shown: false);
        var yes =
            yesButtons.Button("YesButton", Place.At(Anchor.BottomRight, -380, 30, 300, 84), "YES", ButtonLook.Gold, size: 34);

        var animator = box.Attach(new Animator());
        // Fades the box over 0.12, with t used directly as the opacity.
        animator.Flags[DialogueManager.OpenFlag] = new Motion(0.12f, t => box.Opacity = t);
        var manager = canvas.Attach(new DialogueManager
        {
            NamePlate = plate,
            nameText = plate.Label("Name", Place.Fill(28, 8, 28, 8), "", 40, Skin.Ink, Anchor.Left, bold: true),
            dialogueText =
                box.Label("Line", Place.Fill(68, 52, 68, 58), "", DialogueManager.UsualFontSize, Colour.White, Anchor.TopLeft),
            animator = animator,
            YesButtons = yesButtons,
            ContinueLabel = next.Caption(),
            joyPad = hud.Pad,
            objectToHide = hud.Object,
        });
        next.OnClick(manager.DisplayNextSentence);
        yes.OnClick(manager.TravelYes);
        return manager;
    }
}

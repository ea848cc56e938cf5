namespace Tamrek.Game;

/// <summary>The dialogue box: types a conversation line by line and, when it ends, moves the story on.</summary>
public sealed partial class DialogueManager : SceneComponent
{
    public const string OpenFlag = "IsOpen";
    public const float UsualFontSize = 46;

    const float RewardFontSize = 60;
    const int TravelFare = 50;

    /// <summary>How long a hint keeps the pad away from a player who does not follow it.</summary>
    const float HintPatience = 5;

    static readonly Colour RewardColour = new(1, 0.9215686f, 0.0156863f);

    public static DialogueManager _instance = null!;

    Queue<(string Name, string Sentence)> lines = new();

    /// <summary>False for a signpost's text, which has no outcome.</summary>
    bool movesStory;

    /// <summary>A conversation whose first line has no speaker names nobody.</summary>
    bool namesSpeakers;

    /// <summary>What the open conversation is noted as once it has been heard, if it is one of the story's.</summary>
    string? heardAs;

    public required UiText nameText { get; init; }

    /// <summary>The plate that the speaker's name is written on.</summary>
    public required SceneObject NamePlate { get; init; }

    public required UiText dialogueText { get; init; }

    public required Animator animator { get; init; }

    public required SceneObject YesButtons { get; init; }

    public required UiText ContinueLabel { get; init; }

    public required SceneObject joyPad { get; init; }

    /// <summary>The world's interface, which a shop or an encounter hides.</summary>
    public required SceneObject objectToHide { get; init; }

    /// <summary>The shop's menu, in a scene that has one.</summary>
    public SceneObject? objectToShow { get; set; }

    /// <summary>The chest that the hero has bumped into.</summary>
    public Chest? objChest { get; set; }

    /// <summary>The barrier that the story takes away in this scene, if it has one.</summary>
    public SceneObject? collider { get; set; }

    public bool IsOpen => animator.GetFlag(OpenFlag);

    static CharacterMovement Hero => CharacterMovement.instance;

    public void StartDialogue(Dialogue dialogue, bool hasOutcome = true, string? heardAs = null)
    {
        animator.SetFlag(OpenFlag, true);
        animator.Object.Show();
        movesStory = hasOutcome;
        this.heardAs = heardAs;
        namesSpeakers = dialogue.names is [not "", ..];
        joyPad.Hide();
        dialogueText.Text = "";

        lines.Clear();
        foreach (var (index, sentence) in dialogue.sentences.Index())
            lines.Enqueue((dialogue.names.ElementAtOrDefault(index) ?? "", sentence));

        // A talk heard again, whose end gives nothing, does not announce its gift a second time.
        if (hasOutcome && RewardLines.Announces(dialogue) && !RewardLines.IsDue())
            lines = new(lines.SkipLast(1));
        DisplayNextSentence();
    }

    /// <summary>The Continue button.</summary>
    public void DisplayNextSentence()
    {
        DebugLog.Write($"Dialoage Sentence == {lines.Count}");
        if (!lines.TryDequeue(out var line))
        {
            EndDialogue();
            return;
        }
        StopRoutines();
        Run(TypeSentence(line.Sentence, line.Name));
    }

    /// <summary>Closes the box and, if a conversation was open, applies its outcome.</summary>
    public void EndDialogue()
    {
        var hadOutcome = IsOpen && movesStory;
        StopRoutines();
        lines.Clear();
        (dialogueText.Colour, dialogueText.FontSize) = (Colour.White, UsualFontSize);
        animator.SetFlag(OpenFlag, false);
        animator.Object.Hide();
        SetOffer(false);
        CharacterMovement.isPlayerTalking = TalkManager.isTalking = false;
        DirectionHandler.isListeningForDirection = true;
        ShowPad();

        if (hadOutcome)
        {
            if (heardAs != null)
                HeardTalks.Note(heardAs);
            ApplyOutcome();

            // Whoever the story has just finished with leaves at once, as he would be gone the next time the scene opens.
            foreach (var check in Stage.All<HideObj>().ToList())
                check.WaitCall();
        }
        SurahGifts.AwardIjaza();
        Achievements.Save();
    }

    /// <summary>Turns the box into a question with Yes and No, or back.</summary>
    public void SetOffer(bool offered)
    {
        YesButtons.Shown = offered;
        ContinueLabel.Text = offered ? "NO" : "CONTINUE...";
    }

    /// <summary>The Yes to the traveller: pays for his journey, or offers the Dirham packs to a party that cannot.</summary>
    public void TravelYes()
    {
        var state = SavePlayerData._instacne;
        if (state.totalItems.TotalDirhams < TravelFare)
        {
            InGameCurrencyManager._instance.ShowDirhamPacks();
            return;
        }
        state.totalItems.TotalDirhams -= TravelFare;
        StoryFlags.Set("TravelOldMan");
        Achievements.Award("Sadaqah");
        EndDialogue();
        AssignObjects._instance.OtherObj?.Hide();
        state.SetPlayerData();
    }

    /// <summary>Puts the scene's barrier back.</summary>
    public void WaitCallEneble() => collider?.Show();

    /// <summary>Shows the pad, unless a conversation or a scripted walk has the hero.</summary>
    public void ShowPad() => joyPad.Shown = !IsOpen && Hero.Enabled;

    /// <summary>
    /// Keeps the pad away so that the player notices the pulsing button; it comes back when he presses it, or after a while.
    /// </summary>
    public void AwaitHint(SceneObject? button, Pulse pulse)
    {
        button?.Show();
        Hints.Start(button, pulse);
        joyPad.Hide();
        After(HintPatience, EndHintWait);
    }

    public void EndHintWait()
    {
        Cancel(EndHintWait);
        if (Hero.Enabled)
            CameraControllerExterior._instance.isCamZoom = false;
        ShowPad();
    }

    protected override void OnEnabled() => _instance = this;

    IEnumerable<Wait> TypeSentence(string sentence, string name)
    {
        NamePlate.Shown = namesSpeakers && name != "";
        nameText.Text = "";
        foreach (var letter in name)
        {
            nameText.Text += letter;
            yield return Wait.Frame;
        }

        dialogueText.Text = "";
        if (movesStory && RewardLines.IsReward(sentence, isLast: lines.Count == 0))
            (dialogueText.Colour, dialogueText.FontSize) = (RewardColour, RewardFontSize);
        foreach (var letter in sentence)
        {
            dialogueText.Text += letter;
            yield return Wait.Frame;
        }
    }
}

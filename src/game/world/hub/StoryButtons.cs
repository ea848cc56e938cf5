namespace Tamrek.Game;

/// <summary>Shows its object only once the village elder has spoken.</summary>
public sealed class btnSetactive : SceneComponent
{
    protected override void OnStart() => Object.Shown = StoryFlags.IsSet("VillageElder");
}

/// <summary>Lets its button be pressed only once Zavozo, who carries the map, has spoken.</summary>
public sealed class btninteractable : SceneComponent
{
    public const string SpokenKey = "SpeekRahial";

    public void btnClick(string name)
    {
        if (name == "btnMap")
            Hints.Stop(AssignObjects._instance.Entry(3));
    }

    protected override void OnEnabled() => Object.Require<UiButton>().Interactable = Host.Store.GetInt(SpokenKey) != 0;
}

/// <summary>Shows a few words of advice for as long as a hint makes a button pulse.</summary>
public sealed class HintCaption : SceneComponent
{
    public required SceneObject Button { get; init; }

    public required SceneObject Caption { get; init; }

    protected override void OnFrame() => Caption.Shown = Button.IsShown && Tween.IsMoving(Button);
}

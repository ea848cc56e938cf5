namespace Tamrek.Game;

/// <summary>Lets its button be pressed only once Zavozo, who carries the map, has spoken.</summary>
public sealed class btninteractable : SceneComponent
{
    public const string SpokenKey = "SpeekRahial";

    public void btnClick(string name)
    {
        if (name == "btnMap")
            Hints.Stop(AssignObjects._instance.Entry(3));
    }

    protected override void OnEnabled() => Object.Require<UiButton>().Interactable = PlayerConfig.ReadInt(SpokenKey, 0) != 0;
}

namespace Tamrek.Game;

/// <summary>Lights a fire under every chimney of the scene.</summary>
public sealed class SmokeAnimation : SceneComponent
{
    public required Func<SceneObject> Template { get; init; }

    protected override void OnStart()
    {
        foreach (var chimney in Stage.All<Smoke>())
            chimney.Object.Add(Template());
    }
}

namespace Tamrek.Game;

/// <summary>The objects that the story shows, hides and pulses in this scene. What each is differs from scene to scene.</summary>
public sealed class AssignObjects : SceneComponent
{
    public static AssignObjects _instance = null!;

    public SceneObject? OtherObj { get; set; }

    public SceneObject? tmpObj { get; set; }

    public IReadOnlyList<SceneObject?> ArrayObj { get; set; } = [];

    /// <summary>The grandparents' two walks in the mansion: towards the hero, and on out of the hall.</summary>
    public IReadOnlyList<Waypoint> oldManList_1 = [], oldManList_2 = [], oldWomanList_1 = [], oldWomanList_2 = [];

    /// <summary>An entry of <see cref="ArrayObj"/>, or nothing where this scene has none.</summary>
    public SceneObject? Entry(int index) => ArrayObj.ElementAtOrDefault(index);

    protected override void OnCreated() => _instance = this;
}

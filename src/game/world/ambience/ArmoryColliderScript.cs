namespace Tamrek.Game;

/// <summary>A trigger in which the hero takes up less room, for the armoury's aisle.</summary>
public sealed class ArmoryColliderScript : SceneComponent
{
    public static readonly Vector2 UsualSize = new(0.2687792f, 0.2687765f);
    public static readonly Vector2 UsualOffset = new(0.001339463f, -0.02061272f);

    static Body Hero => CharacterMovement.instance.Body;

    protected override void OnContactHeld(SceneObject other) =>
        (Hero.Size, Hero.Offset) = (new(0.1745662f, 0.06239356f), new(0.005735714f, -0.1238047f));

    protected override void OnContactEnded(SceneObject other) => (Hero.Size, Hero.Offset) = (UsualSize, UsualOffset);
}

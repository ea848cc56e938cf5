namespace Tamrek.Scenes;

/// <summary>The room that the things of a world scene take up, in world units.</summary>
public static class Footprints
{
    public const float HeroSize = 0.27f;

    public const float CharacterSize = 0.26f;
    public const float EnemySize = 0.4f;
    public const float TalkRange = 0.45f;

    public static Box Hero(Vector2 at) => Box.Around(at, new Vector2(HeroSize));

    public static Box Enemy(Vector2 at) => Box.Around(at, new Vector2(EnemySize));

    public static Box Body(CharacterEntry character) => Box.Around(character.At, new Vector2(CharacterSize));

    /// <summary>Where a character is spoken to.</summary>
    public static Box Talk(CharacterEntry character) =>
        Talk(character.At).Union(Talk(character.At - Vector2.UnitY * character.Counter));

    public static Box Talk(Vector2 at) => Box.Around(at, new Vector2(TalkRange * 2));

    /// <summary>All that blocks the way but characters. Named props count as open, since the story may take them away.</summary>
    public static IEnumerable<Box> Solids(SceneFile scene, ContentLibrary content) =>
        Scenery.FixedSolids(scene, content).Concat(scene.Signs.SelectMany(sign =>
            content.FindPicture(sign.Picture) is { } picture ? sign.Prop.Solids(picture) : []));

    /// <summary>What lies on water belongs to the boats, and nobody walks there.</summary>
    public static bool IsAfloat(this SceneFile scene, Vector2 point) => scene.Ground.At(point).IsWater;
}

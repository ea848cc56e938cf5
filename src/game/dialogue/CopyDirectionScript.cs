namespace Tamrek.Game;

/// <summary>Carried by a character who looks the way his talking partner does.</summary>
public sealed class CopyDirectionScript : SceneComponent
{
    public required Figure talkingSprite { get; init; }

    public void Copy(TalkSpriteManager.Direction direction) => talkingSprite.Stand(TalkSpriteManager.FacingOf(direction));
}

namespace Tamrek.Game;

/// <summary>Makes a second character look the way this one does when he talks.</summary>
public sealed class TwoSpriteConversation : SceneComponent
{
    public required TalkSpriteManager TalkSprite { get; init; }

    public required Figure otherCharacter { get; init; }

    protected override void OnFrame() => otherCharacter.Stand(TalkSpriteManager.FacingOf(TalkSprite.talkDir));
}

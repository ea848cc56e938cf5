namespace Tamrek.Game;

/// <summary>Makes a second character look the way this one does when he talks.</summary>
public sealed class TwoSpriteConversation : SceneComponent
{
    public required TalkSpriteManager TalkSprite { get; init; }

    public required CopyDirectionScript otherCharacter { get; init; }

    protected override void OnFrame() => otherCharacter.Copy(TalkSprite.talkDir);
}

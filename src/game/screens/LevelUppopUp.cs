namespace Tamrek.Game;

/// <summary>The popup that announces the party's new level.</summary>
public sealed class LevelUppopUp : SceneComponent
{
    public static LevelUppopUp _instance = null!;

    /// <summary>Enabling it plays the popup.</summary>
    public required Animator _anim;
    public required UiText txtLevelNo;

    protected override void OnEnabled() => _instance = this;
}

namespace Tamrek.Game;

/// <summary>
/// Walks the hero, or a companion who is about to join, along the coordinator's path, and hands over to the story.
/// </summary>
public sealed class PlayerWayMover : Walker
{
    /// <summary>Whether it is carried by the hero whom the player steers.</summary>
    public bool Tamrek { get; init; }

    protected override IReadOnlyList<Waypoint> Route => ObjectPool._instance.tmplist;

    protected override void OnEnabled()
    {
        if (Tamrek)
            CharacterMovement.instance.TakeControl();
        base.OnEnabled();
    }

    protected override void Finish()
    {
        var pool = ObjectPool._instance;
        switch (Stage.SceneName)
        {
            case var _ when pool.IsLanding:
                pool.HeroHasLanded();
                break;
            case "Village" when !DialogueManager._instance.IsOpen:
                // The walk ends in the elder's talk; if the hero was beside him all along, no contact has opened it.
                DialogueTrigger.instance.talkFast(DirectionHandler.chrName = "oldman");
                break;
            case SceneNames.FirstHouse:
                After(1.5f, WaitBack);
                break;
            case "Forest":
                After(1.5f, WaitBackRaial);
                break;
            case "Swamp":
                DialogueTrigger.instance.PlayerName = "Player_Laith";
                After(0.5f, WaitBackLaith);
                break;
            case var _ when pool.Current is { } ferry:
                ObjectPool.Seat(Object, ferry.Boat);
                break;
        }
    }

    static void WaitBack() => DirectionHandler._instacne.triggerTalk();

    static void WaitBackLaith() => DialogueTrigger.instance.TriggerDialogue(0);

    static void WaitBackRaial()
    {
        DialogueTrigger.instance.PlayerName = "Player_Rahil";
        DirectionHandler._instacne.RahialTalk();
    }
}

namespace Tamrek.Game;

/// <summary>
/// The scene's travel coordinator. It holds the hero's scripted path, and on the lake and its shores it sets up the ferry
/// that is wanted: ferry 0 goes towards Rain Town and ferry 1 towards the Cabin.
/// </summary>
public sealed class ObjectPool : SceneComponent
{
    public static ObjectPool _instance = null!;

    /// <summary>The path of the next scripted walk of the hero or of a companion.</summary>
    public List<Waypoint> tmplist { get; } = [];

    public required SceneObject PlayerObject { get; init; }

    public required SceneObject btnPause { get; init; }

    /// <summary>A barrier that scripted walks may pass: the end of a jetty, or the spot where Laith steps in.</summary>
    public Collider? MainCollider { get; set; }

    /// <summary>Both ferries, or none in a scene away from the lake.</summary>
    public IReadOnlyList<Ferry> Ferries { get; set; } = [];

    /// <summary>On a shore: where a hero who comes by boat appears.</summary>
    public Vector2? BoatArrival { get; set; }

    /// <summary>On the lake: the landing of each shore, where a game left on the water resumes.</summary>
    public IReadOnlyDictionary<string, Vector2>? Landings { get; set; }

    /// <summary>The ferry in use.</summary>
    public Ferry? Current { get; private set; }

    /// <summary>Whether the hero is being brought to this shore, and has not yet stepped off.</summary>
    public bool IsLanding { get; private set; }

    Ferry Arriving => Ferries[Stage.SceneName == "Cabin" ? 1 : 0];

    Ferry Leaving => Ferries[Stage.SceneName == "Cabin" ? 0 : 1];

    /// <summary>Puts someone aboard, so that he moves with the boat.</summary>
    public static void Seat(SceneObject rider, SceneObject boat) => rider.MoveUnder(boat.Children[0]);

    /// <summary>Sends the waiting fisherman and, a moment later, the hero down to the boat.</summary>
    public void SetOut()
    {
        if (Current != Leaving)
            return;
        CharacterMovement.instance.TakeControl();
        MainCollider?.Enabled = false;
        Current.Fisherman.Require<FishermanMover>().Enabled = true;
        Follow(Current.PlayerwayPoints);
        After(0.5f, WaitPlayer);
    }

    public void HeroHasLanded()
    {
        IsLanding = false;
        MainCollider?.Enabled = true;
        CharacterMovement.instance.GiveControl();
    }

    /// <summary>The fisherman who has landed becomes the one who waits to go back.</summary>
    public void TurnFerryRound()
    {
        Arriving.Boat.Hide();
        Arriving.Fisherman.Hide();
        SetUp(Leaving);
    }

    protected override void OnCreated() => _instance = this;

    // Before the first frame, or the hero would be seen standing on the water.
    protected override void OnStart()
    {
        After(0.2f, waitcall);
        if (Landings != null)
            SetUpLake(SavePlayerData._instacne.totalItems.LastScene == "Rain Town" ? "Rain Town" : "Cabin", Landings);
        else if (BoatArrival is { } arrival && Vector2.Distance(PlayerObject.Position, arrival) < 0.01f)
            SetUpLanding();
        else if (Ferries.Count > 0)
            SetUpShore();
    }

    /// <summary>The blackboard takes the saved scene names again, which a battle or a restart has lost.</summary>
    static void waitcall()
    {
        var totals = SavePlayerData._instacne.totalItems;
        if (!Stage.IsChanging)
            (LevelManager.CurrentSceneName, LevelManager.LastSceneName) = (totals.CurrScene, totals.LastScene);
    }

    void SetUpLake(string shoreLeft, IReadOnlyDictionary<string, Vector2> landings)
    {
        CharacterMovement.instance.TakeControl();
        if (CharacterMovement.instance.HasResumed)
        {
            var landing = landings[shoreLeft];
            ChangeInteriorExterior.HandOver(landing, default, default);
            ChangeInteriorExterior.RecordTravel("Lake", shoreLeft, landing, landing);
            SavePlayerData._instacne.SetPlayerData();
            Stage.Load(shoreLeft);
            return;
        }
        SetUp(Ferries[shoreLeft == "Cabin" ? 0 : 1]);
    }

    void SetUpShore()
    {
        SetUp(Leaving);

        // A game left on the way to the boat resumes at the landing, not in the middle of the fisherman's offer.
        if (Vector2.Distance(PlayerObject.Position, Leaving.Fisherman.Position) < 0.8f)
            PlayerObject.Position = Arriving.PlayerwayPoints[^1].Object.Position;
    }

    void SetUpLanding()
    {
        IsLanding = true;
        CharacterMovement.instance.TakeControl();
        MainCollider?.Enabled = false;
        SetUp(Arriving);
        Follow(Arriving.PlayerwayPoints);
        Seat(PlayerObject, Arriving.Boat);
        Seat(Arriving.Fisherman, Arriving.Boat);
    }

    void SetUp(Ferry ferry)
    {
        Current = ferry;
        ferry.Boat.Show();
        ferry.Fisherman.Show();
    }

    void Follow(IReadOnlyList<Waypoint> path)
    {
        tmplist.Clear();
        tmplist.AddRange(path);
    }

    void WaitPlayer() => PlayerObject.Require<PlayerWayMover>().Enabled = PlayerObject.Parent != Current?.Boat.Children[0];
}

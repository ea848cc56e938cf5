/*
 * Turns the hero's collisions, contacts and talk button into remarks, boat rides and scripted
 * walks. Solid bumps lead to remarks or to Laith's arrival, while contact zones start a boat or
 * the walk to the elder. The scripted moves take control from the player first and then enable a
 * mover component, the boat and the elder's walk after half a second. Objects are recognised by
 * name or tag, so renaming one in a scene silently disables its reaction.
 */
namespace Tamrek.Game;

/// <summary>
/// What the hero's own touch sets off: signposts, barriers, the chest, boats, Laith and the walk up to the elder.
/// </summary>
public sealed class CharacterInteraction : SceneComponent
{
    public const string TalkButton = "Talk";
    public const string BoatTag = "Boat";

    /// <summary>
    /// Keeps the boat for WaitForBoat, which runs later and takes no argument.
    /// </summary>
    SceneObject? tmpboat;

    /// <summary>What the hero says to himself at each barrier, by its object's name.</summary>
    public static IReadOnlyDictionary<string, int> Barriers { get; } = new Dictionary<string, int>
    {
        ["TamrekStopCollider"] = 1,
        ["SwampBlockCollider"] = 20,
        ["YhouseBlockCollider"] = 21,
    };

    /// <summary>The name of the hero whom the player steers.</summary>
    public static string? playerName { get; set; }

    public Hero Hero { get; init; }

    /// <summary>The reach of the talk button and of a double tap, in world units.</summary>
    public required float actionRadius { get; init; }

    static CharacterMovement Movement => CharacterMovement.instance;

    public bool CanReach(SceneObject thing) => Vector2.Distance(thing.Position, Object.Position) <= actionRadius;

    /// <summary>
    /// Returns the first sign within reach in the stage's order, not the nearest, or null if there
    /// is none.
    /// </summary>
    public TalkInteraction? SignInReach()
    {
        foreach (var sign in Stage.All<TalkInteraction>())
            if (CanReach(sign.Object))
                return sign;
        return null;
    }

    protected override void OnCreated() => playerName = Hero.ToString();

    // A game left or loaded between Laith's arrival and his joining has him arrive again.
    protected override void OnStart()
    {
        if (Stage.SceneName == "Swamp" && StoryFlags.IsSet("LaithJoin"))
            Stage.Find("LaithCollider")?.Hide();
    }

    protected override void OnFrame()
    {
        if (Host.Input.WasPressed(TalkButton))
            SignInReach()?.Talk();
    }

    protected override void OnBumped(SceneObject other)
    {
        // Bumps count only while the player has control and no dialogue is open, so pushing on
        // against a barrier does not restart its remark.
        if (!Movement.Enabled || DialogueManager._instance.IsOpen)
            return;
        if (Barriers.TryGetValue(other.Name, out var number))
            Remark(other, number);
        else if (other.Name == "LaithCollider")
            BringLaith();
        else if (other.Name == "chest" && !StoryFlags.IsSet(Chest.OpenedFlag))
        {
            // The chest is handed over before the remark is triggered, so the dialogue already has
            // it when it begins.
            DialogueManager._instance.objChest = other.Require<Chest>();
            Remark(other, 2);
        }
    }

    protected override void OnContactBegan(SceneObject other)
    {
        // The vertical test applies to all three AutoSpeek names, since the whole pattern is
        // matched before the && is applied.
        if (other.Tag == BoatTag)
            Board(other);
        else if (other.Name == "BoatPos")
            other.Require<Collider>().Enabled = false;
        else if (other.Name is "AutoSpeekC" or "AutoSpeekR" or "AutoSpeekL" && Movement.vertical == 1)
            WalkToElder(other.Name);
    }

    protected override void OnContactEnded(SceneObject other)
    {
        if (other.Name != "Collider")
            return;
        DialogueTrigger.instance.PlayerName = other.Name;
        DirectionHandler.ForgetCharacter();
        DialogueManager._instance.EndDialogue();
    }

    static void Remark(SceneObject about, int number)
    {
        DirectionHandler.chrName = about.Name;
        DialogueTrigger.instance.TriggerDialogue(number);
    }

    /// <summary>
    /// OtherObj depends on the scene: here it is the one who walks in, while WalkToElder needs it
    /// to carry a Waypoint.
    /// </summary>
    static void BringLaith()
    {
        Host.Store.SetInt("LaithIn", 1);
        Movement.TakeControl();
        Movement.Figure.Stand(Facing.Left);
        AssignObjects._instance.OtherObj?.Show();
        AssignObjects._instance.OtherObj?.Require<PlayerWayMover>().Enabled = true;
    }

    void Board(SceneObject boat)
    {
        // The boat's collider and the hero's own mover go off before he is seated, and the zero
        // local position then puts him on the boat's origin.
        boat.Require<Collider>().Enabled = false;
        Object.Require<PlayerWayMover>().Enabled = false;
        Movement.TakeControl();
        ObjectPool.Seat(Object, boat);
        Object.LocalPosition = Vector2.Zero;
        tmpboat = boat;
        After(0.5f, WaitForBoat);
    }

    void WaitForBoat() => tmpboat!.Require<BoatMover>().Enabled = true;

    void WalkToElder(string zone)
    {
        // The waypoint is moved to where the hero stands, then given a sideways direction by zone:
        // -1 for R, 1 for L and 0 for C.
        var start = AssignObjects._instance.OtherObj!;
        start.Position = Object.Position;
        start.Require<Waypoint>().Horizontal = zone switch { "AutoSpeekR" => -1, "AutoSpeekL" => 1, _ => 0 };
        Movement.TakeControl();
        After(0.5f, waitPlayer);
    }

    void waitPlayer() => Object.Require<PlayerWayMover>().Enabled = true;
}

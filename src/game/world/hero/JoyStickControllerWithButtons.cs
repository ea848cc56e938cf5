namespace Tamrek.Game;

/// <summary>
/// The direction pad: four on-screen buttons and the keys that stand for them. It works only while it is shown.
/// </summary>
public sealed class JoyStickControllerWithButtons : SceneComponent
{
    /// <summary>The store's mark that the opening walk in the first house has been taken.</summary>
    public const string OpeningWalkKey = "TMH";

    static readonly Key[] Ways = [Key.Up, Key.Down, Key.Right, Key.Left];

    /// <summary>Whether the keys walked the hero last, rather than the pointer on the pad; it holds from scene to scene.</summary>
    static bool keysWalk;

    bool up, down, left, right;

    /// <summary>The on-screen button that the pointer holds.</summary>
    Key? pressed;

    /// <summary>Set when the pad has been reset under keys that may still be held.</summary>
    bool mustCatchUp = true;

    /// <summary>Units a second that a held button moves the hero on top of his walk step.</summary>
    public float speed { get; init; } = 5;

    /// <summary>In a new game only "down" works, and it starts the opening walk.</summary>
    public static bool AwaitsOpeningWalk => Stage.SceneName == SceneNames.FirstHouse && PlayerConfig.ReadInt(OpeningWalkKey, 0) == 0;

    static CharacterMovement Hero => CharacterMovement.instance;

    /// <inheritdoc cref="keysWalk"/>
    public static bool KeysWalk => keysWalk;

    /// <summary>An on-screen button pressed by the pointer.</summary>
    public void Press(Key way)
    {
        (pressed, keysWalk) = (way, false);
        Move(way);
    }

    public void Release()
    {
        pressed = null;
        Reset();
    }

    public void MoveUp() => Hold(ref up, ref Hero.vertical, 1);

    public void moveRight() => Hold(ref right, ref Hero.horizontal, 1);

    public void moveLeft() => Hold(ref left, ref Hero.horizontal, -1);

    public void moveDown()
    {
        down = true;
        Hero.vertical = -1;

        // The family speaks first; until then even "down" waits.
        if (AwaitsOpeningWalk && !StoryFlags.IsSet("TMH"))
            Reset();
        else if (AwaitsOpeningWalk)
            StartOpeningWalk();
    }

    /// <summary>Lets go of all four buttons. Those that are in fact still held take hold again in the pad's next frame.</summary>
    public void Reset()
    {
        up = down = left = right = false;
        mustCatchUp = true;
        if (Hero.Exists())
            Hero.vertical = Hero.horizontal = 0;
    }

    protected override void OnDisabled() => Release();

    protected override void OnFrame()
    {
        if (Stage.Find<HoldsHero>() != null || !Hero.Enabled)
        {
            Reset();
            return;
        }

        var input = Host.Input;
        foreach (var way in Ways)
        {
            if (input.WentDown(way))
            {
                keysWalk = true;
                Move(way);
            }
            if (input.WentUp(way))
                Reset();
        }
        if (mustCatchUp)
            CatchUp();
        Drift();
    }

    static void Hold(ref bool button, ref float axis, float value)
    {
        if (!AwaitsOpeningWalk)
            (button, axis) = (true, value);
    }

    static void StartOpeningWalk()
    {
        Host.Store.SetInt(OpeningWalkKey, 1);
        ObjectPool._instance.PlayerObject.Require<PlayerWayMover>().Enabled = true;
        var scene = AssignObjects._instance;
        Hints.Stop(scene.tmpObj);
        scene.tmpObj?.Scale = new Vector2(0.5f);
        scene.OtherObj?.Hide();
    }

    void Move(Key way)
    {
        switch (way)
        {
            case Key.Up: MoveUp(); break;
            case Key.Down: moveDown(); break;
            case Key.Right: moveRight(); break;
            case Key.Left: moveLeft(); break;
        }
    }

    void CatchUp()
    {
        mustCatchUp = false;
        foreach (var way in Ways)
            if (IsRunning && (Host.Input.IsHeld(way) || way == pressed))
                Move(way);
    }

    void Drift()
    {
        var way = up ? Vector2.UnitY : down ? -Vector2.UnitY : left ? -Vector2.UnitX : right ? Vector2.UnitX : Vector2.Zero;
        if (way != Vector2.Zero)
            Hero.Body.Move(way * speed * Clock.Step);
    }
}

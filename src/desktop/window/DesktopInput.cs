/*
 * Carries SDL's events to the run in two stages. The watcher only queues them as they happen;
 * Deliver, which MainWindow calls on each update before it steps the run, empties the queue in
 * order and turns events into keys, pointer moves and wheel turns. The held keys, the pointer and
 * the press are kept between calls, and Pause resets the keys and the press.
 */
using System.Collections.Concurrent;

namespace Tamrek.Desktop;

/// <summary>
/// Passes the mouse, the keyboard and the focus to the game. It works from events, so the quickest click or tap counts,
/// and takes keys by their place on the keyboard.
/// </summary>
sealed class DesktopInput : IDisposable
{
    const byte LeftButton = 1;

    static readonly Vector2 Nowhere = new(-10000);

    static readonly Dictionary<Sdl.Scancode, Key> Keys = new()
    {
        [Sdl.Scancode.Up] = Key.Up,
        [Sdl.Scancode.W] = Key.Up,
        [Sdl.Scancode.Down] = Key.Down,
        [Sdl.Scancode.S] = Key.Down,
        [Sdl.Scancode.Left] = Key.Left,
        [Sdl.Scancode.A] = Key.Left,
        [Sdl.Scancode.Right] = Key.Right,
        [Sdl.Scancode.D] = Key.Right,
        [Sdl.Scancode.Space] = Key.Space,
        [Sdl.Scancode.Enter] = Key.Space,
        [Sdl.Scancode.KeypadEnter] = Key.Space,
        [Sdl.Scancode.Escape] = Key.Escape,
    };

    readonly Runtime runtime;
    readonly Action toggleFullScreen;
    /// <summary>
    /// Kept in a field so that the delegate is not collected while SDL can still call it, and so
    /// that Dispose removes the same one.
    /// </summary>
    readonly Sdl.Watcher watcher;
    readonly ConcurrentQueue<Sdl.Event> events = new();
    /// <summary>
    /// Holds places on the keyboard, not game keys, and only ones found in Keys, so KeyUp can look
    /// them up unchecked.
    /// </summary>
    readonly HashSet<Sdl.Scancode> held = [];
    Vector2 pointer = Nowhere;
    bool isPressing;

    public DesktopInput(Runtime runtime, Action toggleFullScreen)
    {
        (this.runtime, this.toggleFullScreen) = (runtime, toggleFullScreen);
        watcher = (nint _, in Sdl.Event happened) =>
        {
            events.Enqueue(happened);
            return 0;
        };
        Sdl.AddEventWatch(watcher);
    }

    /// <summary>Whether the window has lost the focus.</summary>
    public bool IsPaused { get; private set; }

    Vector2 Point => runtime.Display.ToUnits(pointer);

    /// <summary>Hands over what has happened since the last call.</summary>
    public void Deliver()
    {
        while (events.TryDequeue(out var happened))
            switch (happened.Type)
            {
                case Sdl.EventType.KeyDown when happened.Repeat == 0:
                    KeyDown(happened.Key);
                    break;
                case Sdl.EventType.KeyUp:
                    KeyUp(happened.Key);
                    break;
                case Sdl.EventType.MouseMoved or Sdl.EventType.MouseDown or Sdl.EventType.MouseUp:
                    Mouse(happened);
                    break;
                case Sdl.EventType.Wheel:
                    runtime.Input.Wheel(Point, happened.Notches);
                    break;
                case Sdl.EventType.Window when happened.News == Sdl.WindowNews.PointerLeft:
                    pointer = Nowhere;
                    break;
            }
        // Done even when nothing has happened, since the scene can change beneath a pointer that
        // rests.
        runtime.Interface.Hover(Point);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watcher);

    void KeyDown(Sdl.Scancode code)
    {
        if (code == Sdl.Scancode.F11)
            toggleFullScreen();
        else if (Keys.TryGetValue(code, out var key) && held.Add(code))
            runtime.Input.KeyDown(key);
    }

    /// <summary>A game key stays down while any of the keys that stand for it is.</summary>
    void KeyUp(Sdl.Scancode code)
    {
        // With W and Up both held, letting go of W sends nothing, as Up still stands for Key.Up;
        // letting go of Up then sends the release. A key forgotten by Pause is ignored here.
        if (held.Remove(code) && !held.Any(other => Keys[other] == Keys[code]))
            runtime.Input.KeyUp(Keys[code]);
    }

    void Mouse(in Sdl.Event happened)
    {
        // Set before the switch, because Point is worked out from it.
        pointer = new Vector2(happened.X, happened.Y);
        switch (happened.Type)
        {
            case Sdl.EventType.MouseMoved when isPressing:
                runtime.Input.PointerMoved(Point);
                break;
            case Sdl.EventType.MouseDown when happened.Button == LeftButton:
                // A click also ends a pause. This comes before the press is noted, because Pause
                // clears isPressing and the drag that follows would be lost.
                Pause(false);
                isPressing = true;
                runtime.Input.PointerDown(Point);
                break;
            case Sdl.EventType.MouseUp when happened.Button == LeftButton:
                isPressing = false;
                runtime.Input.PointerUp(Point);
                break;
        }
    }

    /// <summary>Pauses the run while the window has lost the focus.</summary>
    public void Pause(bool paused)
    {
        // Without this, each click would forget the keys being held, since Mouse calls here on
        // every press.
        if (paused == IsPaused)
            return;
        (IsPaused, isPressing) = (paused, false);
        // A key let go of while another window has the focus may never be reported, and left in
        // the set it would block its next press.
        held.Clear();
        runtime.Pause(paused);
    }
}

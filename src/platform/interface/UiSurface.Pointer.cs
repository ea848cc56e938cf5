namespace Tamrek.Platform;

// Presses, drags and the keys that stand for buttons.
public sealed partial class UiSurface
{
    /// <summary>How far a press may wander in a list before it is a drag and no longer a click.</summary>
    const float DragSlack = 16;

    /// <summary>How far one notch of the wheel moves a list.</summary>
    public const float WheelNotch = 120;

    PointerTarget? held;
    PointerTarget? hovered;
    UiScrollList? dragged;
    float dragStart;
    float offsetAtDragStart;
    bool draggingThumb;

    /// <summary>The object of the button pressed last.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>Finds what is under the pointer, as last arranged, so that it can light up.</summary>
    public void Hover(Vector2 point) => hovered = TargetAt(point);

    internal ButtonState StateOf(UiButton button) =>
        held == button ? ButtonState.Pressed : hovered == button ? ButtonState.Hover : ButtonState.Plain;

    internal void PointerDown(Vector2 point)
    {
        LetGo();
        Arrange();
        var hit = HitAt(point);
        dragged = hit?.GetAbove<UiScrollList>();
        (dragStart, offsetAtDragStart, draggingThumb) = (point.Y, dragged?.Offset ?? 0, hit != null && hit == dragged?.Thumb);
        if (hit?.GetAbove<PointerTarget>() is not { Interactable: true, Enabled: true } target)
            return;
        held = target;
        if (target is UiButton)
            Selected = target.Object;
        target.OnPressed();
    }

    internal void PointerMoved(Vector2 point)
    {
        if (dragged is not { Range: > 0 } list || (held != null && Math.Abs(point.Y - dragStart) < DragSlack))
            return;
        held?.Release();
        held = null;
        var height = Arrange().Find(element => element.Object == list.Object).Bounds.Size.Y;
        var contentPerUnit = draggingThumb ? list.Range / Math.Max(1, height - list.Thumb!.Place.Size.Y) : -1;
        list.Offset = offsetAtDragStart + (point.Y - dragStart) * contentPerUnit;
    }

    internal void PointerUp(Vector2 point)
    {
        var pressed = held;
        LetGo();
        Arrange();
        if (pressed is UiButton { Interactable: true } button && TargetAt(point) == button)
            button.Click();
    }

    internal void Wheel(Vector2 point, float notches)
    {
        Arrange();
        if (HitAt(point)?.GetAbove<UiScrollList>() is { } list)
            list.Offset -= notches * WheelNotch;
    }

    /// <summary>Clicks the topmost button of the role that the pointer could reach.</summary>
    internal void ClickRole(ButtonRole role)
    {
        if (Pressable().FindLast(each => each.Button.Role == role).Button is not { } button)
            return;
        Selected = button.Object;
        button.Click();
    }

    internal void LetGo()
    {
        var released = held;
        (held, dragged) = (null, null);
        if (released.Exists())
            released.Release();
    }
}

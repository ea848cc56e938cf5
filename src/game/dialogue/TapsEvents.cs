/*
 * Holds each press back for 0.2 s as a possible single tap, so that a second press inside that
 * window can withdraw it and raise the double tap instead.
 */
namespace Tamrek.Game;

/// <summary>Tells single taps on an interface element from double ones.</summary>
public sealed class TapsEvents : PointerTarget
{
    const float timeBetweenTaps = 0.2f;

    double firstTapTime;
    bool doubleTapInitialized;

    public event Action? OnSingleTap;

    public event Action? OnDoubleTap;

    protected override void OnPressed()
    {
        After(timeBetweenTaps, SingleTap);
        if (!doubleTapInitialized)
            (doubleTapInitialized, firstTapTime) = (true, Clock.Time);
        else if (Clock.Time - firstTapTime < timeBetweenTaps)
        {
            // Presses at 1.00 and 1.15 s are 0.15 apart, under 0.2, so the waiting single tap must
            // go before the double is raised.
            Cancel(SingleTap);
            DoubleTap();
        }
    }

    void SingleTap()
    {
        doubleTapInitialized = false;
        OnSingleTap?.Invoke();
    }

    void DoubleTap()
    {
        doubleTapInitialized = false;
        OnDoubleTap?.Invoke();
        Object.Get<DoubleTapActions>()?.DoubleTapAction();
    }
}

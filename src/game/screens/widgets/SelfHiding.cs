namespace Tamrek.Game;

/// <summary>Hides its object a fixed time after it was last shown.</summary>
public abstract class SelfHiding(float seconds) : SceneComponent
{
    protected override void OnEnabled() => After(seconds, Object.Hide);

    // A popup that is closed by hand and shown again gets its full time.
    protected override void OnDisabled() => Cancel();
}

/// <summary>A warning that stays for 2.5 s.</summary>
public sealed class WarningMsg() : SelfHiding(2.5f);

/// <summary>A popup that stays for 2 s.</summary>
public sealed class PopUpHide() : SelfHiding(2);

/*
 * Show restarts the timer and each frame advances it until the number hides after 1.4 seconds, so
 * a new call replaces a number still on view.
 */
namespace Tamrek.Game;

/// <summary>A loss or gain of health, which rises from where it happened and fades.</summary>
public sealed class FloatingNumber : SceneComponent
{
    const float Seconds = 1.4f, Rise = 70;

    public required UiText text;
    public required Colour lossColour, gainColour;

    float done;

    public void Show(float change)
    {
        text.Text = (change > 0 ? "+" : "-") + Math.Abs(change).Text();
        text.Colour = change > 0 ? gainColour : lossColour;
        done = 0;
        Object.Show();
        Pose();
    }

    protected override void OnFrame()
    {
        done += Clock.Step / Seconds;
        if (done < 1) Pose();
        else Object.Hide();
    }

    void Pose()
    {
        // The root makes it start fast: at done 0.25 it has covered 35 of 70. Opacity stays 1
        // until 0.75.
        Object.LocalPosition = new(0, -Rise * MathF.Sqrt(done));
        Object.Opacity = Math.Min(1, (1 - done) * 4);
    }
}

namespace Tamrek.Game;

/// <summary>The black sheet that a world scene comes up from.</summary>
public sealed class SceneFader : SceneComponent
{
    public required UiImage img { get; init; }

    /// <summary>The sheet's opacity as time runs from 1 second down to 0.</summary>
    public required Func<float, float> curve { get; init; }

    public static void FadeTo(string scene) => Stage.Load(scene);

    public IEnumerable<Wait> FadeIn()
    {
        for (var t = 1f; t > 0 && curve(t) > 0; t -= Clock.Step)
        {
            img.Tint = Colour.Black with { A = curve(t) };
            yield return Wait.Frame;
        }
        img.Object.Hide();
    }

    protected override void OnStart() => Run(FadeIn());
}

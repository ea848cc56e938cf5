namespace Tamrek.Game;

/// <summary>Opens and closes scenes by name.</summary>
public static class SceneManagement
{
    /// <summary>The scene that <see cref="ScenePortal"/> leads to.</summary>
    public static string? sceneName { get; private set; }

    public static void OpenScene(string sceneName) => Stage.Load(sceneName);

    /// <summary>Closes the present scene by opening the named one in its place.</summary>
    public static void CloseScene(string sceneName) => Stage.Load(sceneName);

    public static void SetSceneName(string name) => sceneName = name;

    /// <summary>Adds a scene to the loaded ones unless it is among them.</summary>
    public static void loadscene(string a) => Stage.LoadAdditive(a);

    public static void unloadscene(string a) => Stage.Unload(a);
}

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

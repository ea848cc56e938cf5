namespace Tamrek.Scenes;

/// <summary>The three heroes' bag controllers, for every scene in which the party buys or uses its bag.</summary>
public static class Bags
{
    /// <summary>Adds them unless the scene has them already.</summary>
    public static void AddTo(SceneObject sceneRoot)
    {
        if (sceneRoot.FindChild("BagControllers") is null)
            sceneRoot.Add("BagControllers")
                .With(new BagControllerTamrek()).With(new BagControllerZavozo()).With(new BagControllerLaith());
    }
}

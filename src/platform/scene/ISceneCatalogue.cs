namespace Tamrek.Platform;

/// <summary>Everything that the runtime can build by name.</summary>
public interface ISceneCatalogue
{
    bool Has(string scene);

    /// <summary>The name of the scene as a player reads it.</summary>
    string Title(string scene);

    /// <summary>Puts the scene's objects under <paramref name="root"/>, which is not yet on stage.</summary>
    void Build(string scene, SceneObject root);

    /// <summary>Makes a new copy of a named template.</summary>
    SceneObject Template(string name);
}

namespace Tamrek.Platform;

/// <summary>What the current run offers its components.</summary>
public static class Host
{
    public static KeyValueStore Store => Runtime.Current.Setup.Store;

    public static ContentLibrary Content => Runtime.Current.Setup.Content;

    /// <inheritdoc cref="RuntimeSetup.DataFolder"/>
    public static string? DataFolder => Runtime.Current.Setup.DataFolder;

    public static Services Services => Runtime.Current.Setup.Services;

    public static Display Display => Runtime.Current.Display;

    public static PlayerInput Input => Runtime.Current.Input;

    /// <summary>The object of the button pressed last, while it exists.</summary>
    public static SceneObject? Selected =>
        Runtime.Current.Interface.Selected is { } selected && selected.Exists() ? selected : null;

    /// <inheritdoc cref="Runtime.ListenerVolume"/>
    public static float ListenerVolume
    {
        get => Runtime.Current.ListenerVolume;
        set => Runtime.Current.ListenerVolume = value;
    }
}

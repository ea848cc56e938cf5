using System.Diagnostics.CodeAnalysis;

namespace Tamrek.Platform;

/// <summary>The one test of whether a reference still leads to something.</summary>
public static class Existence
{
    /// <summary>False for nothing and for what has been destroyed, by itself or with its scene.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(SceneObject)"/>
    public static bool Exists([NotNullWhen(true)] this SceneComponent? component) => component?.Object.Exists() ?? false;
}

namespace Tamrek.Check;

/// <summary>Something wrong with the content. The message starts with the file and line. A warning does not fail the check.</summary>
public sealed record Finding(string Message, bool IsWarning = false)
{
    public static Finding At(string file, int line, string fault) => new($"{file}:{line}: {fault}");

    public override string ToString() => IsWarning ? $"{Message} (warning)" : Message;
}

static class SceneFindings
{
    public static Finding Fault(this SceneFile scene, int line, string fault, bool isWarning = false) =>
        Finding.At(scene.Path, line, fault) with { IsWarning = isWarning };

    /// <summary>A point as the scene's file would write it.</summary>
    public static string Cell(this SceneFile scene, Vector2 point)
    {
        var cell = scene.Ground.CellOf(point) - new Vector2(0.5f);
        return FormattableString.Invariant($"[{cell.X:0.#}, {cell.Y:0.#}]");
    }
}

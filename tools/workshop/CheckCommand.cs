using Tamrek.Check;

namespace Tamrek.Workshop;

/// <summary>./dev check [SCENE...]: prints what is wrong with the content, or with just those scenes.</summary>
static class CheckCommand
{
    public static int Run(string[] scenes)
    {
        var findings = ContentCheck.Run(ProjectFolder.Content, scenes);
        if (scenes.Length == 0 && findings.Count == 0)
            findings = GameCheck.Run(ProjectFolder.Content);
        foreach (var finding in findings)
            Console.WriteLine(finding);
        var faults = findings.Count(finding => !finding.IsWarning);
        Console.WriteLine(faults == 0 ? "No faults." : $"Faults: {faults}.");
        return faults == 0 ? 0 : 1;
    }
}

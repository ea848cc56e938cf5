using Tamrek.Check;

namespace Tamrek.Workshop;

/// <summary>./dev check [SCENE...]: prints what is wrong with the content, or with just those scenes.</summary>
static class CheckCommand
{
    public static int Run(string[] scenes)
    {
        var findings = ContentCheck.Run(ProjectFolder.Content, scenes);
        foreach (var finding in findings)
            Console.WriteLine(finding);
        var faults = findings.Count(finding => !finding.IsWarning);
        Console.WriteLine(faults == 0 ? "No faults." : $"Faults: {faults}.");
        return faults == 0 ? 0 : 1;
    }
}

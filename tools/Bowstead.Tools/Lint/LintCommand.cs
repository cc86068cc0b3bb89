/*
 * Runs the wanted scenes and shots in parallel under an Inspector, then the wanted checks one
 * after another, and joins what they find into one list. Findings go to the error stream and a
 * summary to standard output. The shots share one WindowCensus, which can be judged only once they
 * have all been taken.
 */
using System.CommandLine;
using Bowstead.Desktop;

namespace Bowstead.Tools.Lint;

public sealed class LintCommand : Command
{
    private const float SecondsInEachScene = 1.5f;

    private static readonly PixelSize Screen = new(1280, 720);

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Only the checks, scenes and shots whose name has this text. May be repeated.",
    };

    public LintCommand() : base("lint", "Builds every scene, template and screen, and checks that the content fits together.")
    {
        Add(only);
        SetAction(Run);
    }

    private static IEnumerable<Shot> Scenes => BowsteadGame.Definition.Scenes.Select(scene => Visit(scene.Name));

    private static Shot Visit(string scene) => new($"scenes/{scene}", studio =>
    {
        studio.Open(scene);
        studio.Run(SecondsInEachScene);
    });

    private int Run(ParseResult given)
    {
        var wanted = given.GetValue(only) is { Length: > 0 } texts ? texts : [""];
        var problems = new List<string>();
        var shots = Scenes.Concat(Albums.Shots(problems)).Where(shot => IsWanted(shot.Name)).ToList();
        var checks = Discovery.All<ICheck>().Where(check => IsWanted(check.GetType().Name)).ToList();
        // Without this, a misspelt --only would run nothing and pass.
        if (shots.Count + checks.Count == 0) problems.Add("Nothing has such a name.");

        var windows = new WindowCensus();
        // AsOrdered keeps the order of the shots, so a finding that several share is credited to
        // the first. ToList completes them before any check starts, since checks that run last
        // depend on what was asked for until then. False sorts before true, which puts those
        // checks at the end.
        var findings = shots.AsParallel().AsOrdered()
            .SelectMany(shot => Inspect(shot, windows).Select(finding => (shot.Name, Finding: finding)))
            .ToList()
            .DistinctBy(found => found.Finding)
            .Select(found => $"{found.Name}: {found.Finding}")
            .Concat(checks.OrderBy(check => check.RunsLast).SelectMany(Check))
            .Concat(wanted is [""] ? windows.Findings : [])
            .Concat(problems)
            .ToList();
        findings.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{checks.Count} checks, {shots.Count} scenes and shots, {findings.Count} findings");
        // The exit code lets a calling script tell failure from success.
        return findings.Count == 0 ? 0 : 1;

        bool IsWanted(string name) => wanted.Any(text => name.Contains(text, StringComparison.OrdinalIgnoreCase));
    }

    private static List<string> Inspect(Shot shot, WindowCensus windows)
    {
        var findings = new List<string>();
        // A shot that showed no text would look alike in the remaining languages, so the loop
        // stops after the first such pass.
        foreach (var language in Language.All)
        {
            var inspector = new Inspector(language, windows);
            // The inspector gathers its findings while the shot is taken, so they are read only
            // afterwards.
            findings.AddRange(new Studio(shot.Name, inspector, Screen, language).Take(shot.Take));
            findings.AddRange(inspector.Findings);
            if (!inspector.SawText) break;
        }

        return findings;
    }

    private static List<string> Check(ICheck check)
    {
        var name = check.GetType().Name;
        try
        {
            // The list is filled inside the try because Findings may be lazy, and would otherwise
            // throw where the caller enumerates it.
            return [.. check.Findings().Select(finding => $"{name}: {finding}")];
        }
        catch (Exception failure)
        {
            return [$"{name}: {failure}"];
        }
    }
}

/*
 * Takes the shots of all albums whose names match and reports what went wrong. Run gathers the
 * shots, gives each a studio of its own, and lets them share one renderer and one darkroom.
 * Problems from albums and shots end up in one list of findings, which decides the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Bowstead.Desktop;
using Bowstead.Desktop.Windowing;

namespace Bowstead.Tools.Photography;

public sealed class ShotsCommand : Command
{
    private readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the PNGs go.", Required = true };
    private readonly Option<string[]> only = new("--only") { Description = "Only names with this text; may be repeated." };
    private readonly Option<Language> language = new("--language")
    {
        Description = "The language of the interface.",
        DefaultValueFactory = _ => Language.Default,
        CustomParser = given => Language.Named(given.Tokens[0].Value) is { } named ? named : Unknown(given),
    };
    private readonly Option<Quality> quality = new("--quality") { DefaultValueFactory = _ => Quality.Full };
    private readonly SizeOption size = new();

    public ShotsCommand() : base("shots", "Saves a picture of every scene and screen, and sheets of characters and icons.")
    {
        foreach (var option in (Option[])[folder, only, language, quality, size]) Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var wanted = given.GetValue(only) is { Length: > 0 } texts ? texts : [""];
        var findings = new List<string>();
        // The list is made at once because albums add their findings only while they are
        // enumerated.
        var shots = Albums.Shots(findings)
            .Where(shot => wanted.Any(text => shot.Name.Contains(text, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        if (shots.Count == 0) findings.Add("No shot has such a name.");

        // Disposal runs in reverse order, so the window outlives the renderer.
        using var window = new GameWindow(GameWindow.SmallestSize, hidden: true);
        using var renderer = new Renderer(given.GetValue(quality));
        var darkroom = new Darkroom(renderer, given.GetRequiredValue(folder).FullName);
        foreach (var shot in shots)
        {
            var studio = new Studio(shot.Name, darkroom, given.GetValue(size), given.GetRequiredValue(language));
            // Take turns a shot's exception into a problem, so the remaining shots are still
            // taken.
            findings.AddRange(studio.Take(shot.Take).Select(problem => $"{shot.Name}: {problem}"));
        }

        // The PNGs are written in the background, so this wait must come before the command ends.
        var pictures = darkroom.Finish();
        findings.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{pictures} pictures, {findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }

    private static Language? Unknown(ArgumentResult given)
    {
        // The added error makes the parse fail, so Run is not called with the null returned here.
        given.AddError($"No language is named {given.Tokens[0].Value}: {string.Join(", ", Language.All)}.");
        return null;
    }
}

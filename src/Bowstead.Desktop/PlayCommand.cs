/*
 * Declares the game's options and turns them into launch options. Run parses the arguments and
 * stops at a mistake; otherwise it invokes the parsed command, which calls Play for an ordinary
 * start. Play checks the rule that spans several options, then hands over to the launcher. The
 * number that comes back through Run is the exit code.
 */
using System.CommandLine;
using Bowstead.Desktop.Windowing;

namespace Bowstead.Desktop;

/// <summary>The game's command line.</summary>
internal sealed class PlayCommand : RootCommand
{
    /// <summary>
    /// DoNotVerify gives the path even where the settings folder does not exist yet; without it the
    /// result would be empty and the default a relative path.
    /// </summary>
    private readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "The folder for the saves and log.txt.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(SettingsFolder, Environment.SpecialFolderOption.DoNotVerify), GameWindow.Title),
    };

    private readonly SizeOption size = new();
    private readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen. F11 toggles this." };
    private readonly Option<bool> development = new("--dev") { Description = "A development run, with keys under Ctrl." };
    private readonly Option<string?> scene = new("--scene") { Description = "With --dev: the first scene.", HelpName = "NAME" };
    /// <summary>
    /// Nullable, so that a seed of 0 still counts as given.
    /// </summary>
    private readonly Option<int?> seed = new("--seed") { Description = "With --dev: the seed of all chance.", HelpName = "N" };

    private readonly Option<int> tour = new("--tour")
    {
        Description = "With --dev: change scene this many times, round all that are played, and end.",
        HelpName = "N",
    };

    /// <summary>The roaming settings folder; on macOS the runtime maps that to ~/.config, so take Application Support.</summary>
    private static Environment.SpecialFolder SettingsFolder => OperatingSystem.IsMacOS()
        ? Environment.SpecialFolder.LocalApplicationData
        : Environment.SpecialFolder.ApplicationData;

    public PlayCommand() : base("Bowstead, an action role-playing game.")
    {
        // The parser knows only the options added here, so a new field must join this array too.
        foreach (var option in (Option[])[dataFolder, size, fullscreen, development, scene, seed, tour]) Add(option);
        SetAction(Play);
    }

    public int Run(string[] arguments)
    {
        var given = Parse(arguments);
        // Only the first mistake is reported, on the same path as the game's other complaints,
        // instead of the library's own error output.
        if (given.Errors is [var mistake, ..]) return Complaint.Make($"{mistake.Message} See --help.", Complaint.BadUsage);
        return given.Invoke();
    }

    private int Play(ParseResult given)
    {
        var options = new LaunchOptions(
            given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetValue(fullscreen),
            given.GetValue(development), given.GetValue(scene), given.GetValue(seed), given.GetValue(tour));
        // A tour that is not given reads as 0, so "--tour 0" passes without --dev, while "--seed
        // 0" does not.
        if (options is { IsDevelopmentRun: false } and ({ Scene: not null } or { Seed: not null } or { Tour: not 0 }))
            return Complaint.Make("--scene, --seed and --tour need --dev.", Complaint.BadUsage);
        return Launcher.Play(options);
    }
}

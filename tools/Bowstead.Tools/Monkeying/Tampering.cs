using System.Text.RegularExpressions;

namespace Bowstead.Tools.Monkeying;

/// <summary>Edits the saves as a curious player might. They stay well-formed, so most of it gets through to the game.</summary>
public static partial class Tampering
{
    private static readonly int[] OddNumbers = [int.MinValue, -1000, -7, -1, 0, 2, 13, 90, 666, 100_000, int.MaxValue];

    /// <summary>Finds the numbers in a save.</summary>
    [GeneratedRegex(@"(?<=("":|[,\[])\s*)-?\d[\d.E-]*")]
    public static partial Regex Number();

    public static void Spoil(MemoryBacking saves, Dice dice)
    {
        var names = saves.Files.Keys.Where(IsSave).Order(StringComparer.Ordinal).ToList();
        var file = names.Count == 0 || dice.Passes(0.5f) ? Preferences.FileName : dice.Pick(names);
        if (!saves.Files.TryGetValue(file, out var text)) return;
        var share = dice.Between(1, 20) / Math.Max(Number().Count(text), 1);
        saves.Files[file] = Number().Replace(text, number => dice.Passes(share) ? $"{dice.Pick(OddNumbers)}" : number.Value);
    }

    private static bool IsSave(string name) => name.EndsWith(".json");
}

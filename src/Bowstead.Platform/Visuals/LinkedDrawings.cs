using System.Text.RegularExpressions;

namespace Bowstead.Platform.Visuals;

/// <summary>
/// Lets drawings share their parts, as in <c>&lt;use href="parts/tree.svg#oak"/&gt;</c>. A rasteriser is handed one text, so the
/// definitions of every linked file are copied into it: an id must be unique among them all.
/// </summary>
public static partial class LinkedDrawings
{
    public static string Gather(string path, Func<string, string> read)
    {
        List<string> files = [path];
        var markup = Unlinked(path);
        if (files.Count == 1) return markup;

        var definitions = "";
        for (var next = 1; next < files.Count; next++) definitions += Definitions().Match(Unlinked(files[next])).Value;
        return markup.Insert(markup.IndexOf('>') + 1, definitions);

        string Unlinked(string file) => Link().Replace(read(file), link =>
        {
            var linked = file[..(file.LastIndexOf('/') + 1)] + link.Value;
            if (!files.Contains(linked)) files.Add(linked);
            return "";
        });
    }

    [GeneratedRegex("""(?<=href=")[\w/-]+\.svg(?=#)""")]
    private static partial Regex Link();

    [GeneratedRegex("<defs>.*</defs>", RegexOptions.Singleline)]
    private static partial Regex Definitions();
}

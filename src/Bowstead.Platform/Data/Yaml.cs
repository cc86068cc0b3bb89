using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Bowstead.Platform.Data;

/// <summary>
/// Reads a data file into plain classes or records, strictly: keys are the names of public fields and properties (in either
/// case), and an unknown key, a repeated one, a missing <c>required</c> one or a bad value is a <see cref="DataFileException"/>.
/// Colours are written "#rrggbb", vectors [x, y, z], and sprites and enumerations by name.
/// </summary>
public static class Yaml
{
    /// <param name="assetPath">Relative to the assets folder, such as "data/items.yaml".</param>
    /// <param name="lookups">How to find the objects that the file refers to by name.</param>
    public static T Load<T>(string assetPath, params DataLookup[] lookups) =>
        Parse<T>(Assets.ReadText(assetPath), assetPath, lookups);

    public static T Parse<T>(string text, string fileName, params DataLookup[] lookups)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (Exception mistake) when (mistake is YamlException or InvalidOperationException)
        {
            var line = mistake is YamlException marked ? marked.Start.Line : parser.Current?.End.Line ?? 1;
            throw new DataFileException(fileName, line, "", mistake.Message);
        }

        var root = stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode();
        return (T)new YamlBinder(fileName, lookups).Bind(root, typeof(T), "")!;
    }
}

using Bowstead.Desktop;

namespace Bowstead.Tools.Lint;

/// <summary>
/// Stands in for the photographer of a shot, and inspects what would have been photographed. It needs no window.
/// </summary>
internal sealed class Inspector(Language language, WindowCensus windows) : IPhotographer
{
    private static readonly Bitmap Blank = new(new PixelSize(1, 1), new byte[4]);

    private readonly List<IInspection> inspections =
        [.. Discovery.All<IInspection>().Where(inspection => language == Language.Default || inspection.DependsOnLanguage)];

    public List<string> Findings { get; } = [];

    /// <summary>Whether there was any text, which is worth seeing in the other languages.</summary>
    public bool SawText { get; private set; }

    public string Cost => "";

    public void Behold(Engine engine)
    {
        SawText |= Scene.All<Label>().Any(label => label.Rect.IsShown);
        windows.Count();
        foreach (var inspection in inspections) Findings.AddRange(inspection.Findings(engine));
    }

    public Bitmap Render() => Blank;

    public void Save(string name, Bitmap picture, string remark) { }
}

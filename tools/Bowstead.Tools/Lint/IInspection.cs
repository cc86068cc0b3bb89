namespace Bowstead.Tools.Lint;

/// <summary>
/// One thing that must hold of a running game. A class that implements this is found, and shown every scene and every
/// arrangement that a shot makes, as the current engine. It is made anew for each.
/// </summary>
public interface IInspection
{
    /// <summary>Whether it needs to see an interface in each language, and not only in English.</summary>
    bool DependsOnLanguage => false;

    /// <summary>One line for each fault, saying where it is. The same line from several shots is reported once.</summary>
    IEnumerable<string> Findings(Engine engine);
}

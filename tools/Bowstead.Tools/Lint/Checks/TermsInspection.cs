namespace Bowstead.Tools.Lint.Checks;

/// <summary>Every term that the game has looked up, or that a label (shown or not) is bound to, exists.</summary>
public sealed class TermsInspection : IInspection
{
    public IEnumerable<string> Findings(Engine engine) => Scene.All<Label>()
        .Select(label => label.Term)
        .Where(term => term is { Length: > 0 } && !Localization.Has(term))
        .Union(Localization.Missing)
        .Select(term => $"there is no text for the term '{term}'");
}

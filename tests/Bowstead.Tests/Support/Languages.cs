/*
 * Looks each language up by the property's own name, so renaming a property changes which language
 * it asks for.
 */
namespace Bowstead.Tests.Support;

/// <summary>The shipped languages that tests name.</summary>
public static class Languages
{
    public static Language English => Language.Named(nameof(English))!;
    public static Language Russian => Language.Named(nameof(Russian))!;
    public static Language Portuguese => Language.Named(nameof(Portuguese))!;
    public static Language Indonesian => Language.Named(nameof(Indonesian))!;
}

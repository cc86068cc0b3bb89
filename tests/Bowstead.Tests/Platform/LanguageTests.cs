/*
 * Tests the list of languages, the lookup by name and the choice for a device.
 */
namespace Bowstead.Tests.Platform;

public sealed class LanguageTests
{
    [Fact]
    public void EachFolderDescribesItsLanguageInTheOrderOfTheButtonsWithoutLendingItsDescriptionToTheTerms()
    {
        Assert.Equal(["English", "Russian", "Portuguese", "Indonesian"], Language.All.Select(language => language.Name));
        Assert.Equal(("Русский", "russian"), (Languages.Russian.OwnName, Languages.Russian.Folder));
        Assert.Same(Language.Default, Language.Named("English"));
        // A lookup by name gives null for an unknown language, whereas ForDevice falls back to the
        // default.
        Assert.Null(Language.Named("Klingon"));
        Assert.All(Language.All, language => Assert.Null(TermTable.Of(language).Find("ownName")));
    }

    /// <summary>
    /// The code is matched whatever its case, as ID shows; unknown and empty codes give English.
    /// </summary>
    [Theory]
    [InlineData("pt", "Portuguese")]
    [InlineData("ID", "Indonesian")]
    [InlineData("fr", "English")]
    [InlineData("", "English")]
    public void ADeviceStartsInTheLanguageOfItsCodeOrTheDefault(string code, string expected) =>
        Assert.Equal(expected, Language.ForDevice(code).Name);
}

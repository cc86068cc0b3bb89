/*
 * Tests how a sprite name selects a drawing and a palette, and how a drawing that links to other
 * files is gathered into one. The gathering test works on a dictionary of small drawings instead
 * of real files.
 */
namespace Bowstead.Tests.Platform;

public class ArtFilesTests
{
    [Fact]
    public void AVariantIsItsDrawingInAnotherPalette()
    {
        Assert.Equal(Markup("items/ingot@copper"), Markup("items/copper"));
        Assert.NotEqual(Markup("items/ingot"), Markup("items/copper"));
        Assert.Equal(Markup("items/ingot"), Markup("items/ingot@drawn"));
        Assert.False(ArtFiles.Has("items/ingot@no-such-palette"));

        static string Markup(string name) => ((SvgSprite)Sprite.Named(name)).ReadMarkup();
    }

    [Fact]
    public void ADrawingTakesInTheDefinitionsOfEveryFileThatItsLinksLeadToOnce()
    {
        // The links form a loop, as tree.svg leads to leaf.svg and back, so the gathering must end
        // by itself. Paths are relative to the file that holds the link, and a wrongly joined one
        // would fail the lookup.
        var files = new Dictionary<string, string>
        {
            ["art/wood.svg"] = """<svg><use href="parts/tree.svg#oak"/><use href="parts/tree.svg#oak"/></svg>""",
            ["art/parts/tree.svg"] = """<svg><defs><use id="oak" href="leaf.svg#leaf"/></defs><preview/></svg>""",
            ["art/parts/leaf.svg"] = """<svg><defs><use id="leaf" href="tree.svg#bud"/></defs></svg>""",
        };

        // Links lose their file part, definitions go in front of the content in the order they are
        // met, and what stands outside defs in a linked file, such as the preview, is dropped.
        Assert.Equal(
            """<svg><defs><use id="oak" href="#leaf"/></defs><defs><use id="leaf" href="#bud"/></defs>"""
            + """<use href="#oak"/><use href="#oak"/></svg>""",
            LinkedDrawings.Gather("art/wood.svg", path => files[path]));
    }
}

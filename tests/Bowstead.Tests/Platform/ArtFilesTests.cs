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
}

namespace Bowstead.Tools.Photography;

internal static class Albums
{
    /// <summary>The shots of every album. An album that cannot list its own is added to the findings.</summary>
    public static IEnumerable<Shot> Shots(List<string> findings) =>
        Discovery.All<IAlbum>().SelectMany(album => ShotsOf(album, findings));

    private static List<Shot> ShotsOf(IAlbum album, List<string> findings)
    {
        try
        {
            return [.. album.Shots];
        }
        catch (Exception failure)
        {
            findings.Add($"{album.GetType().Name}: {failure}");
            return [];
        }
    }
}

using Bowstead.Content.Models.Characters;
using Bowstead.Desktop;

namespace Bowstead.Tools.Shots;

/// <summary>The sights of every location as the player sees them, and its map.</summary>
public sealed class PlaceShots : IAlbum
{
    public IEnumerable<Shot> Shots => LocationList.Names.SelectMany(name => (Shot[])
    [
        new($"places/{name.ToLowerInvariant()}", studio => Sights(studio, LocationList.Named(name))),
        new($"maps/{name.ToLowerInvariant()}", studio => studio.Sprites([LocationList.Named(name).Map.Picture], columns: 2)),
    ]);

    private static void Sights(Studio studio, Location location)
    {
        studio.Stage(() => location.Build(), bare: true);
        var hero = new SceneObject("Hero");
        Figures.Build("Hero", hero);
        var overview = new ContactSheet(studio, new PixelSize(studio.Size.Width / 2, studio.Size.Height / 2), columns: 3);
        foreach (var (sight, position) in location.Views)
        {
            hero.Position = position;
            Tripod.Over(position).Subject = hero;
            studio.Run(2);
            studio.Capture(sight);
            overview.Add(sight);
        }
        overview.Save("all");
    }
}

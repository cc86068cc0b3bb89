using Bowstead.Desktop;

namespace Bowstead.Tools.Shots;

/// <summary>The sights of every location as the player sees them, and its map.</summary>
public sealed class PlaceShots : IAlbum
{
    public IEnumerable<Shot> Shots => LocationList.Names.SelectMany(name => (Shot[])
    [
        new($"places/{name.ToLowerInvariant()}", studio => Sights(studio, LocationList.Named(name))),
        new($"maps/{name.ToLowerInvariant()}", studio => Map(studio, LocationList.Named(name))),
    ]).Concat([new("places/edges", Edges), new("places/fading", Fading)]);

    private static void Sights(Studio studio, Location location)
    {
        var overview = new ContactSheet(studio, new PixelSize(studio.Size.Width / 2, studio.Size.Height / 2), columns: 3);
        foreach (var (sight, ground) in location.Views)
        {
            // The story's scenes would start talking, so of those only the stage is shown.
            if (LocationFacts.All.ContainsKey(location.Name)) Outing.Begin(studio, location.Name, ground);
            else LookAt(studio, location, ground);
            studio.Run(0.45f);
            studio.Capture(sight);
            overview.Add(sight);
        }
        overview.Save("all");
    }

    private static void Map(Studio studio, Location location)
    {
        if (!LocationFacts.All.ContainsKey(location.Name))
        {
            studio.Sprites([location.Map.Picture], columns: 2);
            return;
        }

        Outing.Begin(studio, location.Name, location.Views.First().Value);
        studio.Run(0.3f);
        WireManager.Wires.uiController.ShowScreen(ScreenNames.Map);
        studio.Run(0.3f);
    }

    /// <summary>From the north-western tip of each location, on the widest screen: where the void would show first.</summary>
    private static void Edges(Studio studio)
    {
        var sheet = new ContactSheet(studio, new PixelSize(700, 300), columns: 2);
        foreach (var location in LocationList.Names.Select(LocationList.Named))
        {
            LookAt(studio, location, location.Outline.MaxBy(point => point.Y - point.X).AtHeight());
            sheet.Add(location.Name);
        }
        sheet.Save();
    }

    /// <summary>Behind the great oak, which has to thin out.</summary>
    private static void Fading(Studio studio)
    {
        Outing.Begin(studio, SceneNames.Home, new Vector3(-2.2f, 0, 3.9f));
        studio.Render(studio.Size);
        studio.Run(1);
    }

    private static void LookAt(Studio studio, Location location, Vector3 ground)
    {
        studio.Stage(() => location.Build(), bare: true);
        Tripod.Over(ground);
    }
}

using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>
/// Every place that the hero can walk in, by the name of its scene. Each is worked out when it is first asked for.
/// </summary>
public static class LocationList
{
    private static readonly Dictionary<string, Lazy<Location>> ByName = new()
    {
        [SceneNames.HeroAcademy] = From(AcademyLayout.Plan),
        [SceneNames.Home] = From(HomeLayout.Plan),
        [SceneNames.Beach] = From(BeachLayout.Plan),
        [SceneNames.Darkwood] = From(DarkwoodLayout.Plan),
        [SceneNames.Cemetery] = From(CemeteryLayout.Plan),
        [SceneNames.Desert] = From(DesertLayout.Plan),
        [SceneNames.Swamp] = From(SwampLayout.Plan),
        [SceneNames.Tower] = From(TowerLayout.Plan),
        [SceneNames.WarlockHideout] = From(WarlockLayouts.Hideout),
        [SceneNames.WarlockArena] = From(WarlockLayouts.Arena),
        [SceneNames.SummonArena] = From(WarlockLayouts.Summoning),
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static Location Named(string sceneName) => ByName[sceneName].Value;

    private static Lazy<Location> From(Func<LandPlan> plan) => new(() => new Location(plan()));
}

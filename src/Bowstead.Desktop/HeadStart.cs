using System.Runtime;
using Bowstead.Content.Data;
using Bowstead.Content.Models.Buildings;
using Bowstead.Content.Models.Characters;
using Bowstead.Content.Scenes;
using Bowstead.Content.Scenes.Locations;
using Bowstead.Desktop.Pictures;
using Bowstead.Game.Core.Names;
using Bowstead.Game.World.Interaction;

namespace Bowstead.Desktop;

/// <summary>Has the other cores do the slow first-time work while the main thread opens the window.</summary>
public static class HeadStart
{
    private static readonly PixelSize IconSize = new(128, 128);

    /// <summary>Who stands at Home, besides the things that grow there.</summary>
    private static readonly string[] HomeFigures =
        [Figures.Hero, InteractionTypes.Girl, InteractionTypes.Wisp, InteractionTypes.Witch, InteractionTypes.RingGoblin];

    /// <summary>The runtime notes which methods a start needs, and the next time compiles them ahead in the background.</summary>
    public static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(".startup-profile");
    }

    /// <summary>
    /// The slowest things that Home needs are begun side by side. A failure here is not lost: the real scene meets it again.
    /// </summary>
    public static void PrepareHome()
    {
        Task.Run(() => SvgRasteriser.Prepare((SvgSprite)LocationList.Named(SceneNames.Home).Map.Picture));
        foreach (var figure in HomeFigures) Task.Run(() => Figures.Find(figure));
        Task.Run(() => Parallel.ForEach(BuildingTable.All.Keys.Append(InteractionTypes.ManaWell), MakeBuilding));
        Task.Run(() => Rehearsal.Play(SceneNames.Home));
    }

    /// <summary>All that Home's buildings show, as they stand finished or not, and as the builder's preview.</summary>
    private static void MakeBuilding(string name)
    {
        var model = BuildingModels.Of(name);
        _ = (model.Still, model.Finished, model.Unfinished);
    }

    /// <summary>Keeps one core busy for a few seconds, so it is for when the first frame is out.</summary>
    public static Task PrepareOtherScenes() => Task.Run(() =>
    {
        string[] soonest = [SceneNames.Map, SceneNames.Beach];
        foreach (var scene in soonest.Union(SceneList.Played)) Rehearsal.Play(scene);
    });

    /// <summary>As the first drawing of the run, this also loads the SVG library.</summary>
    public static Task<Bitmap> DrawIcon() =>
        Task.Run(() => SvgRasteriser.Draw((SvgSprite)Sprite.Named("ui/window-icon"), IconSize));
}

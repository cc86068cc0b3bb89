using System.Runtime;
using Bowstead.Content.Scenes.Locations;
using Bowstead.Desktop.Pictures;
using Bowstead.Game.Core.Names;

namespace Bowstead.Desktop;

/// <summary>Has the other cores do the slow first-time work while the main thread opens the window.</summary>
public static class HeadStart
{
    private static readonly PixelSize IconSize = new(128, 128);

    /// <summary>The runtime notes which methods a start needs, and the next time compiles them ahead in the background.</summary>
    public static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(".startup-profile");
    }

    /// <summary>A failure here is not lost: it is met again when the scene asks for the place.</summary>
    public static void PrepareScenes() => Task.Run(() => LocationList.Named(SceneNames.Home));

    /// <summary>As the first drawing of the run, this also loads the SVG library.</summary>
    public static Task<Bitmap> DrawIcon() =>
        Task.Run(() => SvgRasteriser.Draw((SvgSprite)Sprite.Named("ui/window-icon"), IconSize));
}

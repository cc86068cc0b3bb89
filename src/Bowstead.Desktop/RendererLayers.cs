using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop;

/// <summary>The world and the interface drawn apart, for measuring how much of the one the other hides.</summary>
public sealed partial class Renderer
{
    /// <summary>The world alone, without the interface over it, at the engine's screen size; clear where nothing is.</summary>
    public Bitmap CaptureWorld()
    {
        using var target = RenderTarget.Colors(device, ScreenSize, withDepth: true);
        Prepare();
        if (view is { } seen) DrawWorld(seen, target);
        else target.Clear(Color.Clear);
        return target.Read();
    }

    /// <summary>The interface alone as it is painted, on a clear picture whose alpha is how much it covers.</summary>
    public Bitmap CaptureInterface()
    {
        using var target = RenderTarget.Colors(device, ScreenSize);
        PrepareInterface();
        target.Clear(Color.Clear);
        canvas.Draw(target.Size);
        return target.Read();
    }
}

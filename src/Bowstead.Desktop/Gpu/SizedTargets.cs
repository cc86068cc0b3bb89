namespace Bowstead.Desktop.Gpu;

/// <summary>Targets that are made anew whenever the picture changes its size.</summary>
internal sealed class SizedTargets(Func<PixelSize, RenderTarget[]> make) : IDisposable
{
    private RenderTarget[] targets = [];
    private PixelSize madeFor;

    public RenderTarget[] For(PixelSize size)
    {
        if (size == madeFor) return targets;
        Dispose();
        madeFor = size;
        return targets = make(size);
    }

    public void Dispose()
    {
        foreach (var target in targets) target.Dispose();
    }
}

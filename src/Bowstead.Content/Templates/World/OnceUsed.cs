namespace Bowstead.Content.Templates.World;

/// <summary>Changes the look of a well or a sacrifice stone once it has been used.</summary>
internal sealed class OnceUsed(InteractionZone zone, Action change) : Component
{
    protected override void OnFrame()
    {
        if (!zone.disableThis) return;
        change();
        Enabled = false;
    }
}

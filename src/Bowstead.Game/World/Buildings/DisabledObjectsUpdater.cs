namespace Bowstead.Game.World.Buildings;

/// <summary>Keeps the build menu's learning going while the menu is hidden.</summary>
public sealed class DisabledObjectsUpdater : Component
{
    public BuildVidget BuildV;

    protected override void OnStart() => BuildV.VaskStart();

    protected override void OnFrame() => BuildV.VaskUpdate();
}

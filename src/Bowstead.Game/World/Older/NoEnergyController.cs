namespace Bowstead.Game.World.Older;

/// <summary>The popup that says there is too little energy. Both of its buttons only close it.</summary>
public sealed class NoEnergyController : Component
{
    public void ClosePop() => Owner.Active = false;

    public void AddEnergyAndClose() => ClosePop();
}

namespace Bowstead.Game.World.Older;

/// <summary>A portal that always opens in the same place.</summary>
public sealed class ContractPortal : Component
{
    private const float GrowSeconds = 1.5f;

    public Vector3 locationPos;

    public void Open()
    {
        Owner.LocalPosition = locationPos;
        Owner.GrowFromNothing(GrowSeconds);
    }
}

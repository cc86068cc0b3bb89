namespace Bowstead.Game.World.Maps;

/// <summary>The world map's camera rig: it sinks in from above, and dives when a location is entered.</summary>
public sealed class InitialMapMove : Component
{
    private static readonly Vector3 High = new(1, 12, -3.5f);
    private static readonly Vector3 Resting = new(1, 6, -6.5f);
    private static readonly Vector3 Below = new(1, -7, 4);

    public void Down()
    {
        Owner.StopTweens();
        Owner.MoveLocalTo(Below, 1.43f).Eased(Ease.SineIn);
    }

    protected override void OnStart()
    {
        Owner.LocalPosition = High;
        Owner.MoveLocalTo(Resting, 3).Eased(Ease.QuartOut);
    }
}

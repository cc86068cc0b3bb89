namespace Bowstead.Game.World.Looks;

public sealed class SimpleRotationScript : Component
{
    /// <summary>Degrees a second about its own z axis.</summary>
    public float Rot;

    protected override void OnFrame() => SimpleRotator.Spin(Owner, new Vector3(0, 0, Rot));
}

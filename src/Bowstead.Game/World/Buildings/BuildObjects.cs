namespace Bowstead.Game.World.Buildings;

/// <summary>
/// The placement preview. It stands on the ground before the hero, and its colour says whether the spot is free.
/// </summary>
public sealed class BuildObjects : Component
{
    private const float ReachDown = 1f;

    public WireControl wires;
    public Material mat;
    public Color colGood;
    public Color colBad;

    /// <summary>The building that is being placed, which is not in its own way.</summary>
    public SceneObject? moved;

    private readonly HashSet<Collider> obstacles = [];
    private float settledAt;

    public bool IsFree => mat.Tint == colGood;

    protected override void OnSwitchedOn()
    {
        obstacles.Clear();
        // Refused until a physics step has had the chance to find what is in the way.
        mat.Tint = colBad;
        settledAt = Time.Elapsed + 2 * Time.PhysicsStep;
    }

    protected override void OnFrame()
    {
        var ground = Probe.Along(new Ray(wires.pointForPortal.Position, -Vectors.Up), ReachDown, Layers.GroundMask);
        if (ground is { } hit) Owner.Position = hit.Point;
        Owner.Rotation = Turn.Yaw(wires.myHero.rotatingObject.Rotation.ToDegrees().Y);
        mat.Tint = ground is not null && obstacles.Count == 0 && Time.Elapsed >= settledAt ? colGood : colBad;
    }

    protected override void OnContactBegin(Collider other)
    {
        var isInTheWay = other.Owner.Tag is Tags.Enviroment or Tags.SwimSensor or Tags.KeptClear or Tags.Player;
        if (isInTheWay && (moved is null || other.Owner.Parent != moved)) obstacles.Add(other);
    }

    protected override void OnContactEnd(Collider other) => obstacles.Remove(other);
}

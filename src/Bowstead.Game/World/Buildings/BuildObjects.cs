namespace Bowstead.Game.World.Buildings;

/// <summary>
/// The placement preview. It stands on the ground before the hero, and its colour says whether the spot is free.
/// </summary>
public sealed class BuildObjects : Component
{
    private const float ReachDown = 1f;

    /// <summary>How quickly the preview turns after the hero, so that a turn swings it rather than throwing it about.</summary>
    private const float FollowRate = 7f;

    public WireControl wires;
    public Material mat;
    public Color colGood;
    public Color colBad;

    /// <summary>The building that is being placed, which is not in its own way.</summary>
    public SceneObject? moved;

    private readonly HashSet<Collider> obstacles = [];
    private float settledAt;
    private bool isPlaced;
    private Quaternion shown = Quaternion.Identity;

    public bool IsFree => mat.Tint == colGood;

    /// <summary>What keeps the spot from being free, for the player to be shown.</summary>
    public IReadOnlyCollection<Collider> Obstacles => obstacles;

    protected override void OnSwitchedOn()
    {
        obstacles.Clear();
        // Refused until a physics step has had the chance to find what is in the way.
        mat.Tint = colBad;
        settledAt = Time.Elapsed + 2 * Time.PhysicsStep;
        isPlaced = false;
    }

    protected override void OnFrame()
    {
        // It swings round the hero on the circle of the spot before them, and so never through them.
        var turning = wires.myHero.rotatingObject;
        var facing = Turn.Yaw(turning.Rotation.ToDegrees().Y);
        shown = isPlaced ? Turn.Toward(shown, facing, 1 - MathF.Exp(-FollowRate * Time.Delta)) : facing;
        var ahead = shown.Rotate(facing.Unrotate(wires.pointForPortal.Position - turning.Position));
        var ground = Probe.Along(new Ray(turning.Position + ahead, -Vectors.Up), ReachDown, Layers.GroundMask);
        if (ground is { } hit) Owner.Position = hit.Point;
        Owner.Rotation = shown;
        isPlaced |= ground is not null;
        mat.Tint = ground is not null && obstacles.Count == 0 && Time.Elapsed >= settledAt ? colGood : colBad;
    }

    protected override void OnContactBegin(Collider other)
    {
        // The hero stands on the edge of the footing, which is ground, and the walls stop short of them.
        var isInTheWay = other.Owner.Tag is Tags.Enviroment or Tags.SwimSensor or Tags.KeptClear;
        if (isInTheWay && (moved is null || other.Owner.Parent != moved)) obstacles.Add(other);
    }

    protected override void OnContactEnd(Collider other) => obstacles.Remove(other);
}

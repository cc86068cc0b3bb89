namespace Bowstead.Platform.Visuals.Effects;

/// <summary>Something that is drawn as a few flat pictures in the world, and does its work only when it is drawn.</summary>
public abstract class WorldEffect : Listed<WorldEffect>
{
    /// <summary>How far from its object it may be seen.</summary>
    public float Reach { get; set; } = 3;

    /// <summary>How much larger than authored its object is.</summary>
    private protected float Magnification => Vector3.TransformNormal(Vector3.UnitX, Owner.ToWorld).Length();

    private protected double Now => Owner.Engine.Clock.Elapsed;

    internal virtual bool IsSeenIn(QuadBatch batch) => batch.Sees(Position, Reach);

    internal abstract void Draw(QuadBatch batch);
}

namespace Bowstead.Content.Templates.Enemies;

/// <summary>A warning on the ground that fills up until the blow lands, and flashes when it does.</summary>
public sealed class DangerMark : Listed<DangerMark>
{
    private const float Height = 0.045f;
    private const float AppearSeconds = 0.1f;
    private const float FlashSeconds = 0.16f;

    private static readonly Mesh Nothing = new([]);

    private readonly ModelView outline = GroundView();
    private readonly ModelView filling = GroundView();
    private readonly KeptInView kept = new();
    private float seconds;
    private float lasting;
    private float age;

    public DangerZone Zone { get; private set; } = DangerZone.Circle(0);

    /// <summary>Until the blow; below 0 while a lasting danger goes on.</summary>
    public float SecondsLeft => seconds - age;

    /// <summary>A hidden mark that follows an object over the ground.</summary>
    public static DangerMark Under(SceneObject parent)
    {
        var holder = new SceneObject("Warning", parent) { Active = false };
        var mark = holder.Add(new DangerMark());
        holder.Add(mark.outline);
        holder.Add(mark.kept);
        holder.Add(mark.filling);
        return mark;
    }

    /// <param name="lastsSeconds">How long the ground stays dangerous after the blow.</param>
    public void Show(DangerZone zone, float warningSeconds, float lastsSeconds = 0)
    {
        (Zone, seconds, lasting, age) = (zone, warningSeconds, lastsSeconds, 0);
        (outline.Mesh, filling.Mesh) = zone.Meshes;
        (kept.Low, kept.High) = (outline.Mesh.Extent.Min, outline.Mesh.Extent.Max);
        Paint();
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    public bool Covers(Vector3 point, float margin = 0) => Zone.Covers(Owner.PointToLocal(point), margin);

    protected override void OnAfterFrame()
    {
        age += Time.Delta;
        Owner.Position = Position with { Y = Height };
        Paint();
        if (age > seconds + lasting + FlashSeconds) Hide();
    }

    private static ModelView GroundView() =>
        new(Nothing) { Material = new Material { Shading = Shading.Unlit }, CastsShadow = false };

    private void Paint()
    {
        var fade = 1 - ((age - seconds - lasting) / FlashSeconds).Clamp01();
        var flash = age < seconds ? 0 : 1 - ((age - seconds) / FlashSeconds).Clamp01();
        outline.Material.Tint = Color.White.WithAlpha((age / AppearSeconds).Clamp01() * fade);

        // Once the blow has landed only the outline stays, so that whatever has sprung up there can be seen.
        filling.Material.Tint = age < seconds ? outline.Material.Tint : Color.White.WithAlpha(flash);
        filling.Material.Fill = (age / seconds).Clamp01();
        filling.Material.Flash = Color.White.WithAlpha(flash);
    }
}

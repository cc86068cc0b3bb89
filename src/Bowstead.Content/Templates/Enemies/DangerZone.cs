using System.Collections.Concurrent;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Templates.Enemies;

/// <summary>The ground that an attack will cover: a sector, or with a width one or more lanes. It points along +z.</summary>
public sealed record DangerZone(float Length, float Degrees, float Width, int Lanes)
{
    private const float RimWidth = 0.045f;
    private const float ChevronStep = 0.7f;
    private const float DegreesPerSide = 9;

    private static readonly Color Wash = Color.Hex("#ff2a1e30");
    private static readonly Color Rim = Color.Hex("#ff5238f2");
    private static readonly Color Flood = Color.Hex("#ff3a225a");
    private static readonly ConcurrentDictionary<DangerZone, (Mesh, Mesh)> Drawn = new();

    /// <summary>How far in front of its object it begins.</summary>
    public float Ahead { get; init; }

    /// <summary>Its outline, and the filling that spreads through it as the blow nears.</summary>
    internal (Mesh Outline, Mesh Filling) Meshes => Drawn.GetOrAdd(this, static zone => zone.Draw());

    public static DangerZone Circle(float radius) => Sector(radius, 360);

    public static DangerZone Sector(float radius, float degrees) => new(radius, degrees, 0, 0);

    public static DangerZone Lane(float length, float width) => Star(length, width, 1);

    public static DangerZone Star(float length, float width, int lanes) => new(length, 0, width, lanes);

    /// <summary>Whether a point of its object's space lies in it, or within a margin of it.</summary>
    public bool Covers(Vector3 local, float margin)
    {
        var point = local.Flat() - Vector3.UnitZ * Ahead;
        var distance = point.Length();
        if (distance > Length + margin) return false;

        var bearing = float.RadiansToDegrees(MathF.Atan2(point.X, point.Z));
        var astray = Lanes == 0 ? MathF.Abs(bearing) - Degrees / 2 : MathF.Abs(MathF.IEEERemainder(bearing, 360f / Lanes));
        return distance * MathF.Sin(float.DegreesToRadians(Math.Clamp(astray, 0, 90))) <= Width / 2 + margin;
    }

    private static Shape Strip(Color color, float width, float length) =>
        Polygon(color, V(-width / 2, 0, 0), V(-width / 2, 0, length), V(width / 2, 0, length), V(width / 2, 0, 0));

    private (Mesh, Mesh) Draw()
    {
        var outline = Area(Wash) + (Lanes == 0 ? SectorRim() : LaneRim());
        var filling = Area(Flood).Along(point => point.Length() / (Length + Width / 2));
        return (outline.Move(0, 0, Ahead).ToMesh(), filling.Move(0, 0.004f, Ahead).ToMesh());
    }

    private Shape Area(Color color) => Lanes == 0 ? Arc(color, 0) : Strip(color, Width, Length).Around(Lanes);

    private Shape Arc(Color color, float inner) =>
        Band(color, inner, Length, (int)MathF.Ceiling(Degrees / DegreesPerSide), Degrees);

    private Shape SectorRim() => Arc(Rim, Length - RimWidth) + (Degrees < 360 ? Edge().TurnY(Degrees / 2).Paired() : Shape.Empty);

    private Shape Edge() => Strip(Rim, RimWidth * 0.7f, Length);

    private Shape LaneRim() => (Edge().Move(Width / 2, 0, 0).Paired() + Chevrons()).Around(Lanes);

    /// <summary>They show which way the blow will come down the lane.</summary>
    private Shape Chevrons()
    {
        var half = MathF.Min(Width * 0.32f, 0.3f);
        var wing = Polygon(Rim, V(0, 0, 0), V(half, 0, -half), V(half, 0, -half - RimWidth * 2), V(0, 0, -RimWidth * 2));
        return Many((int)(Length / ChevronStep), i => wing.Paired().Move(0, 0, Length - i * ChevronStep));
    }
}

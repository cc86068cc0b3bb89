using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Fixtures;

/// <summary>Portals and waypoints. A portal's parts stand upright about their middle, and are white to take its colour.</summary>
public static class TravelModels
{
    public const float PortalRadius = 0.42f;

    public static readonly Mesh PortalRim =
        (Ring(Color.White, PortalRadius, 0.035f, 16, 4) + Shard(Color.White, 0.035f, 0.13f, 4).TurnX(90).Move(0, 0, PortalRadius + 0.04f).Around(8))
        .TurnX(-90).Glow().ToMesh();

    public static readonly Mesh PortalDepth =
        Disc(Color.White, PortalRadius, 16).EachCorner(corner => corner with { Color = Hex("#555570") }).TurnX(-90).ToMesh();

    public static readonly Mesh PortalSwirl = Sheet(Color.White, 1, 8, SwirlPoint).Around(4)
        .EachCorner(corner => corner with { Color = Color.White.WithAlpha(0.75f - corner.Position.Length()) }).TurnX(-90).ToMesh();

    public static readonly Mesh PortalHalo = Band(Color.White.WithAlpha(0.45f), PortalRadius + 0.07f, PortalRadius + 0.13f, 20).TurnX(-90).ToMesh();

    public static readonly Mesh PortalRunes =
        (Band(Color.White, 0.62f, 0.65f, 24) + Band(Color.White, 0.5f, 0.57f, 3, 26).Around(8)).Recolor(color => color.WithAlpha(0.6f)).ToMesh();

    /// <summary>The stones that a standing portal hangs between.</summary>
    public static readonly Mesh PortalStones = (
        Lathe(Hex("#a7a9b8"), 10, (0.85f, 0), (0.8f, 0.035f)) +
        Horn(Hex("#9b9db0"), V(0.62f, 0, 0.1f), V(0.85f, 0.75f, 0.25f), V(0.34f, 1.25f, 0.45f), 0.15f, 0.05f).Paired()).Rough(0.015f).ToMesh();

    public static readonly Mesh Waystone = (
        (Lathe(Hex("#a7a9b8"), 8, (0.62f, 0), (0.57f, 0.035f)) + Lathe(Hex("#8d90a5"), 6, (0.2f, 0), (0.13f, 0.12f), (0.1f, 0.42f), (0.17f, 0.5f)) +
         Block(Hex("#8d90a5"), 0.12f, 0.2f, 0.1f).Taper(0.6f).Move(0, 0, 0.56f).Around(4).TurnY(45)).Rough(0.008f) +
        Band(Hex("#6fd0ff"), 0.36f, 0.42f, 4, 60).Around(4).Lift(0.048f).Glow(0.6f)).ToMesh();

    public static readonly Mesh WayCrystal =
        Lathe(Hex("#3f9be8"), 5, (0, -0.16f), (0.11f, 0), (0, 0.22f)).FadeTo(Hex("#d5fbff")).Mottle(0.12f).Glow(0.8f).ToMesh();

    private static Vector3 SwirlPoint(float across, float along)
    {
        var (sin, cos) = MathF.SinCos(along * 2.6f + across * 0.6f);
        return V(cos, 0, sin) * PortalRadius * along;
    }
}

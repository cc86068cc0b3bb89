/*
 * Builds portals and waystones once, as static meshes, in separate pieces that can be coloured and
 * moved on their own. The round portal parts are modelled flat, because Around and Band work about
 * the y axis, and are stood up by a last TurnX(-90). PortalRunes skips that turn and stays flat.
 * Step lays the base under both the portal's arch and the waystone.
 */
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Fixtures;

/// <summary>Portals and waypoints. A portal's parts stand upright about their middle, and are white to take its colour.</summary>
public static class TravelModels
{
    /// <summary>
    /// Rim, depth, swirl and halo all take their size from this; the runes and the arch have their
    /// own numbers and must be changed by hand to match.
    /// </summary>
    public const float PortalRadius = 0.42f;

    /// <summary>
    /// This colour and the next must stay above the meshes: Step and ArchStone read them while
    /// PortalStones and Waystone initialise.
    /// </summary>
    private static readonly Color Basalt = Hex("#847c88");
    private static readonly Color Flag = Hex("#b4a48e");

    /// <summary>
    /// Each shard is laid on its side and moved out to the ring before Around copies it, so that
    /// all eight lie along the radius.
    /// </summary>
    public static readonly Mesh PortalRim =
        (Ring(Color.White, PortalRadius, 0.035f, 16, 4) + Shard(Color.White, 0.035f, 0.13f, 4).TurnX(90)
            .Move(0, 0, PortalRadius + 0.04f).Around(8))
        .TurnX(-90).Glow().ToMesh();

    /// <summary>
    /// The corners replace the white with a dark tone, so this stays dimmer than the other parts
    /// behind the swirl.
    /// </summary>
    public static readonly Mesh PortalDepth =
        Disc(Color.White, PortalRadius, 16).EachCorner(corner => corner with { Color = Hex("#555570") }).TurnX(-90).ToMesh();

    /// <summary>
    /// Opacity falls with distance from the origin, from 0.75 at the middle to 0.33 at the rim, so
    /// this must come before any move.
    /// </summary>
    public static readonly Mesh PortalSwirl = Sheet(Color.White, 1, 8, SwirlPoint).Around(4)
        .EachCorner(corner => corner with { Color = Color.White.WithAlpha(0.75f - corner.Position.Length()) }).TurnX(-90)
        .ToMesh();

    public static readonly Mesh PortalHalo = Band(Color.White.WithAlpha(0.45f), PortalRadius + 0.07f, PortalRadius + 0.13f, 20)
        .TurnX(-90).ToMesh();

    public static readonly Mesh PortalRunes =
        (Band(Color.White, 0.62f, 0.65f, 24) + Band(Color.White, 0.5f, 0.57f, 3, 26).Around(8))
            .Recolor(color => color.WithAlpha(0.6f)).ToMesh();

    /// <summary>The arch that a standing portal hangs in.</summary>
    public static readonly Mesh PortalStones = Join(
        Step(0.85f),
        Many(9, i => ArchStone(i).Lift(0.62f).TurnZ(i * 31 - 124)).Scale(1, 1.16f, 1).TurnX(25).Move(0, 0.62f, 0.2f),
        Block(Basalt, 0.34f, 0.24f, 0.36f).Move(0.58f, 0, 0).Paired().Rough(0.012f)).ToInkedMesh();

    /// <summary>
    /// The glowing band lies at 0.05, just above the dark middle's top at 0.04 and inside the
    /// flagstones, which begin at about 0.38.
    /// </summary>
    public static readonly Mesh Waystone = Join(
        Step(0.62f),
        Lathe(Basalt, 6, (0.22f, 0), (0.14f, 0.12f), (0.11f, 0.4f), (0.18f, 0.48f)).Rough(0.008f),
        Spike(Brass, V(0, 0.44f, 0.14f), V(0, 0.68f, 0.2f), 0.045f, 4).Around(4).TurnY(45),
        Ring(Brass, 0.14f, 0.025f, 6, 3).Lift(0.16f),
        Band(Hex("#6fd0ff"), 0.27f, 0.32f, 4, 60).Around(4).Lift(0.05f).Glow()).ToInkedMesh();

    /// <summary>
    /// The origin is at the widest point, so the crystal turns about its own waist.
    /// </summary>
    public static readonly Mesh WayCrystal =
        Lathe(Hex("#3f9be8"), 5, (0, -0.16f), (0.11f, 0), (0, 0.22f)).FadeTo(Hex("#d5fbff")).Mottle(0.12f).Glow(0.8f).ToMesh();

    /// <summary>A ring of flagstones round a dark middle.</summary>
    private static Shape Step(float radius) =>
        Cylinder(Basalt.Shade(0.7f), radius * 0.8f, 0.04f, 10).FromAbove() +
        Many(10, i => Block(Flag.Shade(Vary(2, i, 0.85f, 1.08f)), radius * 0.46f, 0.055f, radius * 0.36f, 0.015f).FromAbove()
            .Move(0, 0, radius * 0.8f).TurnY(i * 36));

    /// <summary>
    /// Stone 4 of 0 to 8 gets a turn of 4 * 31 - 124 = 0 and so is the keystone at the top.
    /// Tapering above 1 widens each stone outward, as a wedge in an arch.
    /// </summary>
    private static Shape ArchStone(int index) => index == 4
        ? Box(Brass, 0.26f, 0.28f, 0.3f).Taper(1.25f)
        : Box(Basalt.Shade(index % 2 == 0 ? 1.2f : 1), 0.27f, 0.19f, 0.26f).Taper(1.2f).Jitter(0.01f, index);

    private static Vector3 SwirlPoint(float across, float along)
    {
        // The radius grows with along while the angle winds on by 2.6 radians, which makes a
        // spiral; across adds up to 0.6, so an arm widens from a point at the centre. Halfway
        // along, at across 0, the point is 0.21 out at 1.3 radians.
        var (sin, cos) = MathF.SinCos(along * 2.6f + across * 0.6f);
        return V(cos, 0, sin) * PortalRadius * along;
    }
}

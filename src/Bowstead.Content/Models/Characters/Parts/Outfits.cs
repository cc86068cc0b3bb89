/*
 * Builds torso clothing and gear as shapes, and keeps no state. The front is +Z, where the buckles
 * go, and the numbers are proportions of a torso rather than body sizes. Figures layer the results
 * through their doll's Torso, so the radius of a garment decides whether it shows over the next.
 * Breastplate reuses Belt; the rest stand alone.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>What covers an upright torso, in that torso's space.</summary>
internal static class Outfits
{
    /// <summary>
    /// The hem spans -0.34 to -0.17 at a slightly larger radius, so it wraps the cloth's lower edge
    /// at -0.25. Faces with Normal.Y below -0.9 are its underside, which is painted as dark cloth.
    /// </summary>
    public static Shape Tunic(Color cloth, Color hem) => Join(
        Lathe(cloth, 10, (1.18f, -0.25f), (0.95f, 0.4f), (1, 1.05f), (0.8f, 1.45f), (0.4f, Doll.Neck + 0.1f)).Mottle(0.03f),
        Lathe(hem, 10, (1.23f, -0.34f), (1.17f, -0.17f)).Paint(cloth.Shade(0.5f), face => face.Normal.Y < -0.9f));

    /// <summary>Reaches the ground on a robed physique.</summary>
    public static Shape Robe(Color cloth, Color trim) => Join(
        Lathe(cloth, 10, (1.6f, -1.25f), (1.2f, -0.3f), (0.95f, 0.5f), (1.02f, 1.1f), (0.45f, Doll.Neck + 0.1f))
            .Paint(trim, face => MathF.Abs(face.Centre.X) < 0.2f && face.Centre.Z > 0)
            .Mottle(0.04f),
        Lathe(trim, 10, (1.74f, -1.5f), (1.6f, -1.2f)));

    /// <summary>A ring of torn points that hang from a height.</summary>
    public static Shape Tatters(Color cloth, float top, float length, float radius = 0.9f, int count = 8) => Many(count, index =>
    {
        var drop = length * (index % 2 == 0 ? 1 : 0.72f);
        var rag = Polygon(cloth, V(0, -drop, 0.1f), V(0.42f, -drop * 0.6f, 0), V(0.45f, 0, 0), V(0, 0, 0.1f)).Paired().TwoSided();
        // Width follows radius * 8 / count to keep the ring closed: at 0.9 and 8 a rag is 0.81
        // wide, against an arc of about 0.71. Moving outward must come before TurnY, which then
        // spreads the rags round the axis.
        return rag.Scale(radius * 8 / count, 1, 1).TurnX(-24).Move(0, top, radius).TurnY(360f * index / count);
    }).Mottle(0.08f);

    public static Shape Belt(Color leather, Color buckle, float radius = 1.05f, float height = 0.35f) =>
        Lathe(leather, 10, (radius, height - 0.14f), (radius, height + 0.14f))
            + Box(buckle, 0.44f, 0.38f, 0.2f).Move(0, height, radius);

    /// <summary>A strap from one shoulder to the other hip.</summary>
    public static Shape Sash(Color color, float radius = 1.05f) =>
        Ring(color, radius, 0.11f, 10).Scale(1.12f, 1.4f, 1).TurnZ(36).Lift(0.85f);

    /// <summary>A short cape all round the shoulders.</summary>
    public static Shape Mantle(Color cloth) => Lathe(cloth, 10, (1.42f, 1.1f), (1.25f, 1.45f), (0.6f, 1.8f)).Mottle(0.04f);

    /// <summary>Stands up behind the head like a fan.</summary>
    public static Shape HighCollar(Color cloth, Color edge) => Many(6, index =>
        Leaf(cloth, 2.5f, 1.3f, curl: -12, segments: 3).FadeTo(edge).TurnX(-30).Move(0, 1.1f, -0.7f).TurnY((index - 2.5f) * 34));

    /// <summary>
    /// The two lathes overlap from 0.3 to 0.35 at a radius below 0.9, and the belt, at radius 1
    /// from 0.21 to 0.49, covers that seam.
    /// </summary>
    public static Shape Breastplate(Color metal, Color trim) => Join(
        Lathe(metal, 8, (0.85f, 0.3f), (1.15f, 0.9f), (1.05f, 1.35f), (0.5f, Doll.Neck + 0.1f)).Mottle(0.04f),
        Lathe(metal.Shade(0.85f), 8, (1.25f, -0.3f), (0.88f, 0.35f)),
        Belt(Dyes.DarkLeather, trim, 1),
        Faces.Spot(trim, 0.3f, 0.32f, 0.16f, 4).Move(0, 0.98f, 1.04f));

    /// <summary>A cloth that hangs from the belt, before and behind.</summary>
    public static Shape Tabard(Color cloth, float reach = 1.05f) =>
        Extrude(cloth, 0.1f, (-0.45f, 0), (0.45f, 0), (0.5f, -0.85f), (0, -1.15f), (-0.5f, -0.85f)).TurnX(-22)
            .Move(0, 0.25f, reach).Around(2);

    /// <summary>
    /// Shafts and fletching go through the same Around(3), so they line up. The tilt comes before
    /// the move, so the quiver turns about its own origin.
    /// </summary>
    public static Shape Quiver(Color leather, Color fletching) => Join(
        Lathe(leather, 6, (0.3f, -0.8f), (0.42f, 0.7f)),
        Ring(Dyes.Gold, 0.42f, 0.08f, 6).Lift(0.65f),
        Rod(Dyes.Wood, V(0, 0.6f, 0.18f), V(0, 1.1f, 0.24f), 0.05f, sides: 3).Around(3),
        Shard(fletching, 0.19f, 0.55f, 4).Move(0, 1, 0.24f).Around(3))
        .Turn(-22, 0, -48).Move(0.45f, 0.95f, -1.6f);
}

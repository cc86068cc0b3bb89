/*
 * Builds headgear, horns and hair crests as shapes around a head of radius 1 that faces +z, ready
 * to be fixed to a doll's head. Hats are drawn upright about the y axis, then lifted and tilted
 * back; since the lift comes first, the tilt swings them about the centre of the head and carries
 * them backwards too. Nothing is kept between calls.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>What is worn on, or grows from, a head, in that head's space.</summary>
internal static class Hats
{
    public static Shape Hood(Color cloth, Color trim)
    {
        // The profile runs from the closed back to the wide opening. The test darkens only faces
        // that look straight along the axis, at the open end, and must run before TurnX(90) points
        // that end at +z.
        var shell = Lathe(cloth, 12, (0, -1.2f), (0.6f, -1.05f), (1.02f, -0.62f), (1.2f, -0.05f), (1.1f, 0.42f))
            .Paint(cloth.Shade(0.4f), face => face.Normal.Y > 0.99f);
        // TurnY(15) rolls the twelve-sided shell by half a side. Peaked has to come after both
        // turns, because it takes y as up and z as forward.
        return (shell.Mottle(0.03f) + Ring(trim, 1.05f, 0.085f, 12, 3).Lift(0.42f)).TurnY(15).TurnX(90).Warp(Peaked).Lift(0.05f);

        // The top of the opening is drawn up and forward into a peak.
        static Vector3 Peaked(Vector3 point)
        {
            // Each factor fades to 0 away from the top front, and the clamp keeps two negative
            // factors from multiplying into a false pull. A point at (0, 1.1, 0.42) gives 1 * 1.1
            // * 0.97 = 1.067, and so moves up by 0.28 and forward by 0.21.
            var nearness = Vector3.Max(Vector3.Zero, V(1 - MathF.Abs(point.X) * 1.2f, point.Y, point.Z + 0.55f));
            return point + V(0, 0.26f, 0.2f) * nearness.X * nearness.Y * nearness.Z;
        }
    }

    /// <summary>The drooping point of a hood.</summary>
    public static Shape HoodPoint(Color cloth) =>
        Horn(cloth, V(0, 0.5f, -0.55f), V(0, 0.95f, -1.5f), V(0, 0.35f, -2), 0.6f, 0.06f, 7).Mottle(0.03f);

    public static Shape Feather(Color color, float length) => Leaf(color, length, length * 0.38f, curl: -25, segments: 4);

    /// <summary>
    /// Dots spiral down from 14 to 66 degrees off the crown, 137.5 degrees apart, so they spread
    /// without lining up. They are joined to the dome before the scaling, and flatten with it.
    /// </summary>
    public static Shape Bandana(Color cloth, Color dots) => Join(
        Join(Dome(cloth, 1.04f, 10).Mottle(), Many(9, i => Dot(dots).TurnX(14 + i * 6.5f).TurnY(i * 137.5f))).Scale(1, 0.72f, 1),
        Ring(cloth.Shade(0.8f), 1, 0.1f, 10)).Lift(0.42f).Turn(-16, 0, 8);

    public static Shape Helmet(Color metal, Color trim) => Join(
        Lathe(metal, 10, (1.06f, 0), (0.98f, 0.4f), (0.6f, 0.78f), (0, 0.95f)).Mottle(0.04f),
        Ring(trim, 1.06f, 0.12f, 10),
        Horn(trim, V(0, -0.3f, 1.1f), V(0, 1.1f, 1.1f), V(0, 0.95f, -0.1f), 0.1f, 0.1f, 4)).Lift(0.34f).TurnX(-16);

    /// <summary>A closed helm with a slit for the eyes: a whole head.</summary>
    public static Shape GreatHelm(Color metal, Color trim) => Join(
        Lathe(metal, 10, (0.95f, -0.85f), (1.04f, -0.2f), (1.02f, 0.5f), (0.7f, 0.95f), (0, 1.1f)).Mottle(0.04f),
        Lathe(Dyes.Ink, 10, (1.06f, -0.12f), (1.06f, 0.3f)).Where(face => face.Normal.Z > 0.5f),
        Ring(trim, 1.03f, 0.1f, 10).Lift(0.42f),
        Box(trim, 0.2f, 1.3f, 0.2f).Move(0, -0.2f, 1.02f),
        Faces.Spot(Dyes.Ink, 0.05f, 0.16f, 0.03f, 4).Row(2, V(0.2f, 0, 0)).Move(0, -0.48f, 0.96f).TurnY(36).Paired());

    /// <summary>A brush of horsehair from brow to nape.</summary>
    public static Shape Crest(Color color)
    {
        // The tuft stands 0.9 to 1.85 from the centre of the head, so turning alone lays the
        // copies along the skull, from 12 degrees forward to 93 degrees back.
        var tuft = Lathe(color, 4, (0.16f, 0.9f), (0.3f, 1.55f), (0, 1.85f)).Scale(0.8f, 1, 1.4f);
        return Many(6, index => tuft.TurnX(12 - index * 21)).Mottle(0.1f);
    }

    /// <summary>Worn well back, so that its brim does not hide the face from above.</summary>
    public static Shape Pointed(Color cloth, Color band, float brim = 1.6f, float height = 1.9f) => Join(
        Lathe(cloth, 12, (brim, -0.05f), (brim, 0.03f), (0.85f, 0.2f)).Mottle(0.04f),
        Horn(cloth, V(0, 0.1f, 0), V(0, height * 0.95f, 0), V(0.75f, height, -0.3f), 0.88f, 0, 8, 5).Mottle(0.04f),
        Lathe(band, 10, (0.92f, 0.15f), (0.8f, 0.48f)),
        Box(Dyes.Gold, 0.36f, 0.34f, 0.12f).Move(0, 0.33f, 0.86f)).Lift(0.58f).TurnX(-22);

    /// <summary>
    /// The profile climbs the outside and comes down the inside, which gives the band its
    /// thickness. The points start at 0.2, below the rim at 0.28, so they show no gap.
    /// </summary>
    public static Shape Crown(Color metal, Color jewel, float height = 0.6f, int points = 7) => Join(
        Lathe(metal, 10, (0.78f, 0), (0.86f, 0.28f), (0.7f, 0.28f), (0.66f, 0.05f)),
        Spike(metal, V(0, 0.2f, 0.76f), V(0, 0.3f + height, 0.98f), 0.22f, 4).Around(points),
        Faces.Spot(jewel, 0.17f, 0.22f, 0.14f, 4).Glow().Move(0, 0.2f, 0.88f)).Lift(0.58f).TurnX(-8);

    /// <summary>
    /// Scaling comes before the move, so size lengthens the horn from its root and leaves the root
    /// in place on the head.
    /// </summary>
    public static Shape Horns(Color color, float size = 1) =>
        Horn(color, Vector3.Zero, V(0.85f, 0.05f, 0), V(0.7f, 0.95f, 0.15f), 0.25f, sides: 6).Scale(size)
            .Move(0.72f, 0.55f, -0.1f)
            .FadeTo(Dyes.Ivory).Paired();

    public static Shape RamHorns(Color color) => Tube(
        color,
        6,
        (V(0.5f, 0.6f, 0.1f), 0.33f),
        (V(1.05f, 1.05f, -0.15f), 0.34f),
        (V(1.6f, 0.8f, -0.4f), 0.3f),
        (V(1.75f, 0.15f, -0.2f), 0.24f),
        (V(1.55f, -0.2f, 0.3f), 0.16f),
        (V(1.6f, 0.15f, 0.8f), 0)).Mottle(0.08f).Paired();

    /// <summary>
    /// The side tines start at literal points along the main beam, so they must be moved by hand if
    /// the beam is bent differently.
    /// </summary>
    public static Shape Antlers(Color color, float size = 1) => Join(
        Horn(color, Vector3.Zero, V(1, 0.3f, 0), V(1.05f, 1.6f, -0.1f), 0.2f, 0.04f),
        Horn(color, V(0.4f, 0.22f, 0), V(0.3f, 0.6f, 0.1f), V(0.3f, 1.05f, 0.25f), 0.13f, segments: 2),
        Horn(color, V(0.8f, 0.55f, 0), V(1.4f, 0.6f, 0), V(1.7f, 1.1f, 0.1f), 0.13f, segments: 3),
        Spike(color, V(0.97f, 1, -0.05f), V(0.6f, 1.5f, -0.1f), 0.09f, 4)).Scale(size).Move(0.55f, 0.7f, -0.15f).Paired();

    /// <summary>
    /// Lifted to 1.05 to clear the bandana's dome, whose radius is 1.04.
    /// </summary>
    private static Shape Dot(Color color) => Disc(color, 0.15f, 6).Lift(1.05f);
}

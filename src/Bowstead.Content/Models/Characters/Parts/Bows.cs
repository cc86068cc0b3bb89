using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>A bow for the left hand, with a string that draws and an arrow that is there only while it is nocked.</summary>
internal static class Bows
{
    private const float HalfLength = 0.34f;
    private const float StringBehindGrip = 0.1f;
    private const float FullDraw = 0.17f;

    // The arrow is modelled too small to see, and poses that need it grow it.
    private const float ArrowGrowth = 100;

    /// <param name="ornament">For the upper limb; mirrored on the lower.</param>
    public static Doll Bow(this Doll doll, Color wood, Color tips, Shape? ornament = null)
    {
        var limb = Limb(wood, tips) + (ornament ?? Shape.Empty);
        var cord = Rod(Dyes.Ivory, Vector3.Zero, V(0, 0, -HalfLength), 0.007f, sides: 3).Glow(0.4f);
        var arrow = Join(
            Rod(Dyes.Rope, Vector3.Zero, V(0, -0.38f, 0), 0.012f, sides: 4),
            Spike(Dyes.Steel, V(0, -0.36f, 0), V(0, -0.47f, 0), 0.035f, 4),
            Spike(tips, V(0, -0.01f, 0), V(0, -0.13f, 0), 0.035f, 3));
        return doll
            .Prop(Joints.Bow, Joints.HandL, limb, limb.Scale(1, -1, 1))
            .Joint(Joints.UpperString, Joints.Bow, V(0, StringBehindGrip, HalfLength))
            .Joint(Joints.LowerString, Joints.Bow, V(0, StringBehindGrip, -HalfLength))
            .Joint(Joints.Arrow, Joints.Bow, V(0.02f, StringBehindGrip, 0.03f))
            .On(Joints.UpperString, cord)
            .On(Joints.LowerString, cord.TurnY(180))
            .On(Joints.Arrow, arrow.Scale(1 / ArrowGrowth));
    }

    /// <summary>
    /// The same bow, carried across the back so high and so steep that its upper limb stands over the shoulder, and a hero
    /// who has put his bow away is told from one who holds it whichever way he faces.
    /// </summary>
    public static Doll SlungBow(this Doll doll, Color wood, Color tips)
    {
        var cord = Rod(Dyes.Ivory, V(0, 0, -StringBehindGrip), V(0, HalfLength, -StringBehindGrip), 0.007f, sides: 3);
        var half = Limb(wood, tips) + cord;
        return doll
            .Joint(Joints.SlungBow, Joints.Body, V(0, doll.Physique.Torso * 1.3f, -doll.Physique.Girth * 2.3f))
            .On(Joints.SlungBow, (half + half.Scale(1, -1, 1)).Scale(1.2f, 1.2f, 1.2f).TurnY(-90).Turn(15, 0, 28));
    }

    /// <summary>An arrow on the string, drawn by a share of the full draw.</summary>
    public static Pose Nocked(float share)
    {
        var pull = FullDraw * share;
        var angle = float.RadiansToDegrees(MathF.Atan2(pull, HalfLength));
        var stretch = float.Hypot(pull, HalfLength) / HalfLength;
        return Pose.Rest
            .Turn(Joints.UpperString, angle).Scale(Joints.UpperString, 1, 1, stretch)
            .Turn(Joints.LowerString, -angle).Scale(Joints.LowerString, 1, 1, stretch)
            .Move(Joints.Arrow, 0, pull, 0).Scale(Joints.Arrow, ArrowGrowth);
    }

    private static Shape Limb(Color wood, Color tips) => Join(
        Tube(
            wood,
            5,
            (V(0, 0, 0), 0.022f),
            (V(0, 0.11f, 0.025f), 0.03f),
            (V(0, 0.23f, -0.015f), 0.026f),
            (V(0, HalfLength, -StringBehindGrip), 0.018f)),
        Horn(tips, V(0, 0.32f, -0.095f), V(0, 0.38f, -0.115f), V(0, 0.41f, -0.06f), 0.026f, sides: 4, segments: 2));
}

using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>Arms, legs and capes, sized by the doll's physique.</summary>
internal static class Limbs
{
    /// <param name="cuff">How much wider than the arm the forearm ends: a bracer, a wizard's sleeve.</param>
    public static Doll Arms(this Doll doll, Color upper, Color fore, Color hand, float cuff = 1.15f)
    {
        var (length, radius) = (doll.Physique.Arm, doll.Physique.Limb);
        return doll.Arms(
            Limb(upper, length * 0.45f, radius * 1.15f, radius),
            Limb(fore, length * 0.55f - radius * 1.2f, radius * 0.95f, radius * cuff),
            Ball(hand, radius * 1.2f, 6));
    }

    public static Doll Arms(this Doll doll, Shape upper, Shape fore, Shape hand) =>
        doll.OnBoth(Joints.ArmR, Joints.ArmL, upper).OnBoth(Joints.ElbowR, Joints.ElbowL, fore)
            .OnBoth(Joints.HandR, Joints.HandL, hand);

    /// <summary>Armour or growth for the right shoulder, drawn with a radius of about 1, and mirrored for the left.</summary>
    public static Doll Shoulders(this Doll doll, params Shape[] shapes) =>
        doll.OnBoth(Joints.ArmR, Joints.ArmL, Join(shapes).TurnZ(-35).Scale(doll.Physique.Limb * 2));

    public static Shape Pauldron(Color metal, Color trim) =>
        Lathe(metal, 8, (1.05f, 0), (0.95f, 0.6f), (0.55f, 1.05f), (0, 1.2f)) + Ring(trim, 1.05f, 0.15f, 8, 3);

    public static Doll Legs(this Doll doll, Color cloth, Color boot)
    {
        var (length, radius) = (doll.Physique.Leg, doll.Physique.Limb * 1.15f);
        return doll.Legs(
            Limb(cloth, length * 0.6f, radius * 1.1f, radius),
            Lathe(boot, 6, (radius, -length), (radius * 1.25f, -length * 0.5f)),
            Dome(boot, radius * 1.25f, 6).Scale(1, 1.1f, 1.5f).Move(0, -length, radius * 0.6f));
    }

    public static Doll Legs(this Doll doll, params Shape[] right) => doll.OnBoth(Joints.LegR, Joints.LegL, right);

    /// <summary>A cape in two pieces, so that its hem can trail.</summary>
    /// <param name="ragged">How deeply the hem is torn, as a share of the lower piece.</param>
    /// <param name="length">As a share of the way from the neck to the ground.</param>
    public static Doll Cape(this Doll doll, Color cloth, Color hem, float ragged = 0, float length = 0.84f)
    {
        const int Folds = 6;
        var body = doll.Physique;
        var half = (body.Torso + body.Leg) * length / 2;
        var middle = At(0.5f, 1);
        var lower = Sheet(cloth, Folds, 3, (across, along) => At(across, 1 + along * (1 - ragged * Fold(across))) - middle);
        return doll
            .Joint(Joints.Cape, Joints.Body, V(0, body.Torso * 0.95f, -body.Girth * 0.75f))
            .Joint(Joints.CapeHem, Joints.Cape, middle)
            .On(Joints.Cape, Sheet(cloth, Folds, 2, At))
            .On(Joints.CapeHem, Sheet(cloth, Folds, 1, (across, along) => At(across, 0.85f + along * 0.15f) - middle))
            .On(Joints.CapeHem, lower.Paint(hem, face => face.Centre.Y < -half * 0.68f));

        Vector3 At(float across, float down)
        {
            var side = across * 2 - 1;
            var back = MathF.Sqrt(down) * 0.62f + Fold(across) * down * 0.07f - side * side * 0.4f;
            return V(side * body.Girth * (0.95f + down * 0.46f), -down * half, -back * body.Girth);
        }

        static float Fold(float across) => MathF.Round(across * Folds) % 2;
    }

    /// <summary>Hangs from the origin, with rounded ends so that a bent joint shows no gap.</summary>
    public static Shape Limb(Color color, float length, float top, float bottom) =>
        Lathe(color, 6, (bottom * 0.6f, -length - bottom * 0.5f), (bottom, -length), (top, 0), (top * 0.5f, top * 0.8f));
}

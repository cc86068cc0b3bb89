/*
 * Models skeleton parts and fits them to a doll. Skeleton runs the whole chain: an upright doll
 * takes the skull with its lights and jaw, then the ribs, then the limbs. Skull and ribs are drawn
 * about a unit size, but limb bones are measured from the doll's Physique, so they follow its
 * proportions.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>What the undead are made of.</summary>
internal static class Bones
{
    /// <summary>
    /// Shared by the dark sockets and the lights in them. The lights stand 2 degrees nearer the
    /// nose and at 0.97 against 0.9, so they show in front of the dark.
    /// </summary>
    private const float SocketSide = 27;

    /// <summary>A head without its lower jaw, and dark-eyed.</summary>
    public static Shape Skull(Color bone) => Join(
        Egg(bone, 1, 0.92f, 0.97f, 10).Warp(point => point with { Y = MathF.Max(point.Y, -0.55f) }),
        Box(bone, 0.95f, 0.42f, 0.7f, 0.12f).Move(0, -0.42f, 0.58f),
        Cylinder(Dyes.Ink, 0.48f, 0.4f, 6).Move(0, -0.9f, 0.34f),
        Many(4, index => Cone(Dyes.Ivory, 0.13f, 0.24f, 4).Scale(1, -1, 1).Move((index - 1.5f) * 0.2f, -0.6f, 0.82f)),
        Faces.Spot(Dyes.Ink, 0.33f, 0.32f, 0.1f).OnFace(SocketSide, 2, 0.9f).Paired(),
        Faces.Spot(Dyes.Ink, 0.13f, 0.15f, 0.05f, 3).OnFace(0, -17, 0.97f),
        Faces.Brows(bone, slant: 20, thickness: 0.11f, up: 19, length: 0.34f));

    /// <summary>A plain little skull of radius 1, for a trophy.</summary>
    public static Shape Trophy(Color bone, Color? eyes = null) => Join(
        Ball(bone, 1, 6),
        Rod(bone, V(0, -0.3f, 0.35f), V(0, -1.05f, 0.45f), 0.7f, 0.55f, 4),
        Faces.Spot(eyes ?? Dyes.Ink, 0.3f, 0.32f, 0.15f, 6).Glow().Move(0.38f, 0, 0.86f).Paired());

    /// <summary>A long bone with a knuckle at each end.</summary>
    public static Shape Long(Color bone, float length, float radius) =>
        Lathe(bone, 4, (radius * 1.6f, -length), (radius * 0.9f, -length / 2), (radius * 1.8f, 0), (0, radius * 1.3f));

    /// <summary>
    /// The dark core fills the gaps between the three rings, so the chest looks hollow. The spine
    /// runs 0.2 beyond Doll.Neck, so no gap opens below the head.
    /// </summary>
    public static Shape Ribs(Color bone) => Join(
        Egg(Dyes.Ink, 0.75f, 0.62f, 0.75f, 6).Lift(0.98f),
        Ring(bone, 0.88f, 0.15f, 7, 3).Lift(1.32f),
        Ring(bone, 0.95f, 0.15f, 7, 3).Lift(0.96f),
        Ring(bone, 0.74f, 0.14f, 7, 3).Lift(0.62f),
        Rod(bone, V(0, 0.7f, 0.92f), V(0, 1.42f, 0.92f), 0.17f, sides: 4),
        Rod(bone, V(0, 0, -0.1f), V(0, Doll.Neck + 0.2f, -0.1f), 0.24f, sides: 5),
        Lathe(bone, 6, (0.45f, -0.2f), (0.8f, 0.22f)));

    /// <summary>A skull with a jaw and with lights in its sockets.</summary>
    public static Doll SkullHead(this Doll doll, Color bone, Color light) => doll
        .Head(Skull(bone))
        .Eyes(Faces.Spot(light, 0.16f, 0.17f, 0.1f, 6).Glow().OnFace(SocketSide - 2, 0, 0.97f).Paired())
        .Jaw(Lathe(bone, 6, (0.38f, -1.05f), (0.55f, -0.8f)).Topped(Dyes.Ink).Move(0, 0, 0.42f));

    public static Doll BoneLimbs(this Doll doll, Color bone)
    {
        var body = doll.Physique;
        // Bones are thinner than the limb they stand for, and Long widens them again at the
        // joints: a Limb of 0.05 gives 0.031, with an upper knuckle of 0.0558.
        var radius = body.Limb * 0.62f;
        return doll
            .Arms(
                Long(bone, body.Arm * 0.45f, radius),
                Long(bone, body.Arm * 0.5f, radius * 0.9f),
                Ball(bone, body.Limb * 1.2f, 5))
            .Legs(
                Long(bone, body.Leg * 0.9f, radius * 1.15f),
                Dome(bone, body.Limb * 1.35f, 6).Scale(1, 1, 1.7f).Move(0, -body.Leg, body.Limb));
    }

    public static Doll Skeleton(Physique physique, Color bone, Color light) =>
        Doll.Upright(physique).SkullHead(bone, light).Torso(Ribs(bone)).BoneLimbs(bone);
}

/*
 * Assembles four-legged dolls for boars and hounds out of simple solids, and offers the hound's
 * head, paw and tail as separate pieces. Boar and Hound start from Doll.FourLegged with a
 * Physique, then chain calls that hang shapes on joints. Torso and head pieces are drawn about a
 * unit size, while legs, paws and tails use the much smaller lengths of the Physique, so numbers
 * can't be carried from one group to the other.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>The bodies of boars and hounds.</summary>
internal static class Beasts
{
    /// <summary>
    /// Paw sets its height by this Leg, so a doll with another leg length needs paws of its own.
    /// </summary>
    public static readonly Physique Lean = new() { Leg = 0.3f, Torso = 0.72f, Girth = 0.17f, Head = 0.215f };

    /// <summary>
    /// Leg also sets the bottom of the hooves in Boar, at -0.21. Their rim is fixed at -0.15, so
    /// Leg must stay longer than that.
    /// </summary>
    private static readonly Physique Stout = new()
    {
        Leg = 0.21f,
        Torso = 0.8f,
        Girth = 0.27f,
        Head = 0.25f,
        Stoop = 0.09f,
        Limb = 0.06f,
    };

    /// <param name="coat">Dresses the bare torso with stripes or a saddle.</param>
    public static Doll Boar(Color hide, Color snout, Color light, float tusks, Func<Shape, Shape>? coat = null)
    {
        // A coat gets this bare shape; with none the barrel is used as it is. Mottling and the
        // dark base come afterwards and so cover the stripes too.
        var torso = Barrel(hide, 12);
        var ear = Ear(hide.Shade(0.85f), snout, 0.75f).TurnZ(-10);
        var tusk = Horn(Dyes.Ivory, Vector3.Zero, V(0.55f, 0, 0.3f), V(0.45f, 0.8f, 0.35f), 0.15f).Scale(tusks)
            .Move(0.38f, -0.45f, 0.95f);
        return Doll.FourLegged(Stout)
            .Torso((coat?.Invoke(torso) ?? torso).Mottle().DarkBase(0.25f))
            .Head(Egg(hide.Shade(1.1f), 1, 0.92f, 1, 10).Mottle(), ear.Paired(), tusk.Paired())
            .Head(Rod(hide.Shade(1.2f), V(0, -0.15f, 0.5f), V(0, -0.25f, 1.25f), 0.62f, 0.42f, 8))
            .Head(Snout(snout).Move(0, -0.24f, 1.25f))
            .Head(Faces.Brows(hide.Shade(0.5f), slant: 24, thickness: 0.09f, up: 35, length: 0.26f))
            .GlaringEyes(light, side: 33, up: 23, size: 0.9f)
            .Jaw(Egg(hide.Shade(0.8f), 0.45f, 0.2f, 0.6f, 6).Move(0, -0.62f, 0.68f))
            .On(Joints.Tail, Horn(hide, Vector3.Zero, V(0, 0.02f, -0.14f), V(0.02f, 0.14f, -0.1f), 0.025f, 0.014f, 4, 3))
            .On(Joints.Tail, Shard(hide.Shade(0.5f), 0.035f, 0.09f, 4).Move(0.02f, 0.13f, -0.1f))
            .FourLegs(
                Limbs.Limb(hide.Shade(0.8f), 0.15f, 0.09f, 0.05f) + Lathe(Dyes.Ink, 6, (0.062f, -Stout.Leg), (0.052f, -0.15f)));
    }

    /// <param name="ears">How tall they stand.</param>
    public static Doll Hound(Color fur, Color pale, Color light, float ears) => Doll.FourLegged(Lean)
        .Torso(Barrel(fur, 8).Topped(fur.Shade(0.75f), 0.85f).Paint(pale, face => face.Normal.Y < -0.4f).Mottle())
        .HoundHead(fur, pale, light)
        .Head(Ear(fur.Shade(0.8f), pale, ears).Paired())
        .Head(Spike(pale, V(0.6f, -0.25f, 0.2f), V(1.35f, -0.4f, -0.15f), 0.38f, 4).Paired())
        .Head(Spike(fur, V(0.6f, 0.1f, 0), V(1.25f, 0.1f, -0.4f), 0.35f, 4).Paired())
        .FourLegs(Limbs.Limb(fur, Lean.Leg * 0.85f, 0.07f, 0.036f) + Paw(pale));

    public static Doll HoundHead(this Doll doll, Color fur, Color muzzle, Color light) => doll
        .Head(Egg(fur, 1, 0.85f, 0.92f, 10).Paint(muzzle, face => face.Centre.Y < -0.1f && face.Centre.Z > 0).Mottle(0.03f))
        .Head(Rod(muzzle, V(0, -0.12f, 0.5f), V(0, -0.2f, 1.5f), 0.5f, 0.27f).Topped(fur))
        .Head(Egg(Dyes.Ink, 0.22f, 0.16f, 0.17f, 6).Move(0, -0.05f, 1.5f))
        .Head(Spike(Dyes.Ivory, V(0.22f, -0.3f, 1.25f), V(0.24f, -0.72f, 1.28f), 0.09f, 4).Paired())
        .GlaringEyes(light, side: 32, up: 21, size: 1.1f, depth: 0.88f)
        .Jaw(
            Rod(muzzle, V(0, -0.52f, 0.3f), V(0, -0.55f, 1.3f), 0.34f, 0.16f).Topped(Dyes.Maw, 0.4f),
            Faces.Teeth(4, 0.36f, 0.18f).Move(0, -0.45f, 1.2f));

    public static Shape Paw(Color color) => Dome(color, 0.055f, 6).Scale(1, 1.2f, 1.4f).Move(0, -Lean.Leg, 0.02f);

    /// <summary>
    /// The last radius of 0 draws the tail to a point. The tip colour needs both a height above
    /// 0.13 and a depth beyond -0.23, which leaves the root in fur.
    /// </summary>
    public static Shape Brush(Color fur, Color tip, float thickness) =>
        Tube(
            fur,
            6,
            (Vector3.Zero, 0.03f),
            (V(0, 0.04f, -0.13f), thickness),
            (V(0, 0.12f, -0.25f), thickness * 0.9f),
            (V(0, 0.26f, -0.34f), 0))
            .Paint(tip, face => face.Centre.Y > 0.13f && face.Centre.Z < -0.23f)
            .Mottle();

    /// <summary>
    /// Front legs hang on the arm joints, so whatever moves the arms moves them.
    /// </summary>
    public static Doll FourLegs(this Doll doll, Shape leg) => doll.OnBoth(Joints.ArmR, Joints.ArmL, leg).Legs(leg);

    /// <summary>Deep in the chest and narrow at the hips.</summary>
    private static Shape Barrel(Color color, int sides) => Ball(color, 1, sides).TurnX(90)
        .Warp(point => point * V(1 + point.Z * 0.15f, 1 + point.Z * 0.22f, 1));

    /// <summary>
    /// The inner cone is smaller but set 0.1 forward, so it shows on the front of the outer one
    /// instead of being buried in it.
    /// </summary>
    private static Shape Ear(Color outer, Color inner, float height) => Join(
            Cone(outer, 0.42f, height, 4).Scale(1, 1, 0.6f),
            Cone(inner, 0.26f, height * 0.75f, 4).Scale(1, 1, 0.6f).Move(0, 0.04f, 0.1f))
        .Turn(-5, 15, -18).Move(0.52f, 0.58f, -0.1f);

    /// <summary>
    /// Turning the lathe by 90 degrees makes its heights into depth, so the front lies at 0.2 and
    /// the nostrils at 0.19 sit on it.
    /// </summary>
    private static Shape Snout(Color color) => Join(
            Lathe(color, 8, (0.42f, -0.05f), (0.48f, 0.1f), (0.4f, 0.2f)).TurnX(90),
            Faces.Spot(Dyes.Ink, 0.09f, 0.15f, sides: 6).Move(0.17f, 0, 0.19f).Paired())
        .Scale(1, 0.85f, 1).TurnX(-18);
}

/*
 * Builds camp props by joining kit shapes, some with fixed colours and some through methods that
 * take their colours as text. Surfaces that would share a plane are set a few thousandths apart,
 * so that the upper one shows. Where a prop has a Light, its colour repeats that of the flame or
 * brew, and its height is set by hand, so both must be kept in step with the shape.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>The things of people who live out of doors.</summary>
public static class Camps
{
    /// <summary>
    /// Five sticks lean in from 0.22 to meet at a height of 0.17, and the flame starts below that,
    /// among them.
    /// </summary>
    public static readonly Prop Fire = new(_ =>
        Clump(9, 0.05f, 1, i => Lump(Granite, 0.085f, 0, i).Move(0, 0.03f, 0.27f)).Mottle() +
            Disc(Hex("#3a2c28"), 0.3f).Lift(0.015f) +
        Rod(Bark.Shade(0.7f), V(0, 0.03f, 0.22f), V(0, 0.17f, 0), 0.035f, sides: 5).Around(5) +
        Flame(Firelight, 0.42f).Lift(0.06f), 1)
    { Radius = 0.34f, IsSolid = true, Light = new(V(0, 0.2f, 0), Firelight, 3.2f, Fire: 0.35f) };

    /// <summary>
    /// Lathe closes the pot at 0.42, so the brew is a disc just above that lid, at 0.435. The rim's
    /// ring reaches in to 0.195 and so covers the edge of the 0.21 disc.
    /// </summary>
    public static readonly Prop Cauldron = new(_ =>
        Lathe(Iron, 9, (0.14f, 0.08f), (0.28f, 0.2f), (0.28f, 0.33f), (0.22f, 0.42f)) + Ring(Iron, 0.23f, 0.035f, 9).Lift(0.43f) +
        Disc(Hex("#8ff06a"), 0.21f).Lift(0.435f).Glow() +
        Clump(3, 0.13f, 1, _ => Dome(Hex("#c8ffa0"), 0.04f, 5).Lift(0.435f).Glow()) +
        Rod(Iron, V(0, 0, 0.24f), V(0, 0.16f, 0.18f), 0.03f).Around(3) +
        Rod(Timber, V(0.05f, 0.4f, 0), V(0.25f, 0.75f, 0.1f), 0.015f), 1)
    { Radius = 0.3f, IsSolid = true, Light = new(V(0, 0.5f, 0), Hex("#8ff06a"), 2) };

    /// <summary>
    /// Only seed 1 adds a skull; the others add an empty shape. Each bone is one tube whose radius
    /// goes from 0.032 to 0.015 and back, for a thin shaft with knobbed ends.
    /// </summary>
    public static readonly Prop Bones = new(seed =>
        (seed == 1 ? Skull(0.09f).Lift(0.05f).TurnX(20) : Shape.Empty) + Clump(2, 0.2f, seed, i =>
        Tube(Ivory, 4, (V(-0.13f, 0, 0), 0.032f), (V(-0.08f, 0, 0), 0.015f), (V(0.08f, 0, 0), 0.015f), (V(0.13f, 0, 0), 0.032f))
            .TurnY(Vary(seed, i, 0, 180)).Lift(0.03f)));

    /// <summary>
    /// Leaf grows upward, so each feather is turned over by 180 degrees before it is moved to the
    /// crossbar at 0.7, and hangs down to 0.4.
    /// </summary>
    public static readonly Prop Totem = new(seed => Timberwork.Post(0.05f, 0.9f, seed) + Skull(0.14f).Lift(0.92f) +
        Horn(Ivory, V(0.1f, 1, 0), V(0.32f, 1, 0), V(0.28f, 1.25f, 0), 0.04f).Paired() +
        Rod(Bark, V(-0.27f, 0.7f, 0), V(0.27f, 0.7f, 0), 0.02f) +
        Leaf(Hex("#c8503c"), 0.3f, 0.09f).TurnZ(180).Move(0.22f, 0.7f, -0.02f).Paired().Flutter() +
        Clump(4, 0.14f, seed, i => Lump(Granite, 0.08f, 0, i)), 1)
    { Radius = 0.14f, IsSolid = true };

    public static Prop Tent(string cloth, string stripe) => new(_ =>
    {
        // An odd number, so that both end stripes are in the main cloth.
        const int Stripes = 5;
        // One slope, from the ridge at x = 0 to the ground at 0.72, then paired. The power of 1.25
        // makes the cloth sag: a third of the way down it is at 0.51, where a straight slope would
        // be at 0.57.
        var roof = Many(Stripes, i => Sheet(Hex(i % 2 == 0 ? cloth : stripe), 1, 3, (along, down) =>
            V(down * 0.72f, 0.85f * MathF.Pow(1 - down, 1.25f), (i + along) / Stripes * 1.3f - 0.65f))).Paired().Mottle(0.03f)
                .DarkBase(0.2f);
        // Corner order matters, as a polygon has one front: these face -z, out of the tent. They
        // part at the foot, from x = 0 to 0.3.
        var flaps = Polygon(Hex(cloth).Shade(0.9f), V(0, 0.85f, -0.64f), V(0.66f, 0, -0.64f), V(0.3f, 0, -0.7f)).Paired();
        // A dark wedge, smaller than the roof on every side, that shows through the gap between
        // the flaps.
        var inside = Extrude(Hollow, 1.1f, (-0.55f, 0), (0, 0.72f), (0.55f, 0));
        var poles = Rod(Bark, V(0, 0.86f, -0.78f), V(0, 0.86f, 0.78f), 0.025f) +
            Rod(Bark, V(0, 0, -0.68f), V(0, 0.98f, -0.68f), 0.022f);
        return Join(roof, flaps, inside, poles);
    }, 1)
    { Footprint = [Area.Rectangle(0, 0, 1.3f, 1.3f)], OnMap = Hex(cloth) };

    /// <summary>A covered wagon, side on.</summary>
    public static Prop Wagon(string cloth) => new(_ =>
    {
        // Ring and spokes are made lying flat, because Around turns about the y axis, and only
        // then stood up. The outer radius of 0.255 goes with the hub height of 0.25 below, which
        // sets the wheel on the ground.
        var wheel = (Ring(Bark, 0.22f, 0.035f) + Rod(Timber, Vector3.Zero, V(0, 0, 0.22f), 0.015f, sides: 3).Around(6)).TurnX(90);
        // Each strip is half a hoop: over runs from z = 0.4 across the top at 1.04 to z = -0.4.
        // Five strips of 0.24 cover x from -0.6 to 0.6.
        var hood = Many(5, i => Sheet(i % 2 == 0 ? Hex(cloth) : Linen, 1, 6, (along, over) =>
            V((i + along) * 0.24f - 0.6f, 0.52f + 0.52f * float.SinPi(over), 0.4f * float.CosPi(over))));
        return Join(
            Block(Timber, 1.3f, 0.3f, 0.76f, 0.02f).Lift(0.24f).Mottle(),
            hood,
            wheel.Move(0.4f, 0.25f, 0).Row(2, V(0, 0, 0.86f)).Paired(),
            Rod(Bark, V(0.6f, 0.3f, 0), V(1.2f, 0.03f, 0), 0.025f).Row(2, V(0, 0, 0.45f)),
            Timberwork.Lantern(Firelight).Scale(0.8f).Move(-0.72f, 0.55f, -0.3f));
    }, 1)
    { Footprint = [Area.Rectangle(0, 0, 1.4f, 0.95f)], OnMap = Hex(cloth) };

    /// <summary>
    /// The iron bowl begins with the ring that ends the stone foot, radius 0.09 at 0.4, so the two
    /// must change together. The embers lie just above the bowl's closed top at 0.54.
    /// </summary>
    public static Prop Brazier(string fire, string stone) => new(_ =>
        Lathe(Hex(stone), 6, (0.22f, 0), (0.2f, 0.08f), (0.1f, 0.14f), (0.09f, 0.4f)).DarkBase() +
        Lathe(Iron, 6, (0.09f, 0.4f), (0.25f, 0.54f), (0.21f, 0.54f)) +
        Spike(Brass, V(0, 0.48f, 0.19f), V(0, 0.7f, 0.28f), 0.03f, 3).Around(6) +
        Disc(Hex(fire).Shade(0.7f), 0.19f, 6).Lift(0.545f).Glow() + Flame(Hex(fire), 0.36f).Lift(0.54f), 1)
    { Radius = 0.22f, IsSolid = true, Light = new(V(0, 0.65f, 0), Hex(fire), 3.4f, Fire: 0.28f) };

    /// <summary>Centred on the origin and looking at the camera.</summary>
    internal static Shape Skull(float radius) =>
        (Ball(Ivory, 1, 7) + Box(Ivory.Shade(0.9f), 1.1f, 0.6f, 0.9f, 0).Move(0, -0.7f, -0.35f) +
        Ball(Hollow, 0.28f, 4).Move(0.38f, 0.05f, -0.76f).Paired()).Scale(radius);
}

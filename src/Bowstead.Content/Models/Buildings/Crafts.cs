/*
 * Builds three craft buildings by joining coloured primitive shapes. A method shapes parts round
 * their own origins, turns and moves them into place, then hands BuildingModel two shapes. A part
 * that spins goes into Mover instead, where it turns about its own origin, so it is modelled round
 * zero and placed by the vector beside it. A call binds before +, so a Lift or Paired that ends a
 * sum touches its last term alone unless the sum is in brackets.
 */
using Bowstead.Content.Models.Props;
using static Bowstead.Content.Models.Buildings.Carpentry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Buildings;

/// <summary>The benches at which things are made by hand.</summary>
internal static class Crafts
{
    private static readonly Color Awning = Hex("#3f9a8c");
    /// <summary>
    /// The basket's three balls index this array directly, so it needs at least three entries.
    /// </summary>
    private static readonly Color[] Yarns = [Hex("#e2574c"), Hex("#5ab4f0"), Hex("#f4c84a")];

    public static BuildingModel Workbench()
    {
        // Height of the working surface. The boards are hung from it, and the tools and the motes
        // are raised to it, so changing it moves them together.
        const float Top = 0.42f;
        var table =
            Many(3, i => Block(CutWood.Shade(Vary(1, i, 0.88f, 1.02f)), 1, 0.06f, 0.16f, 0.012f)
                .Move(0, Top - 0.06f, i * 0.165f - 0.26f)) +
            Block(Bark, 0.07f, Top - 0.05f, 0.07f).Row(2, V(0, 0, 0.36f)).Move(0.42f, 0, -0.1f).Paired() +
            Block(Timber, 0.86f, 0.03f, 0.36f, 0).Move(0, 0.15f, -0.1f);
        var saw = Extrude(Steel.Shade(1.35f), 0.012f, (0, 0), (0.32f, 0.03f), (0.32f, 0.08f), (0, 0.12f)) +
            Ring(Hex("#c8503c"), 0.045f, 0.018f, 6).TurnX(90).Move(-0.04f, 0.06f, 0);
        var mallet = Rod(Timber, V(0, 0.03f, -0.16f), V(0, 0.04f, 0), 0.014f) +
            Rod(Bark, V(-0.06f, 0.045f, 0), V(0.06f, 0.045f, 0), 0.045f);
        var plan = Block(Hex("#4a86c8"), 0.26f, 0.008f, 0.2f, 0) + Band(Linen, 0.05f, 0.062f, 8).Lift(0.011f) +
            Rod(Linen, V(0.14f, 0.02f, -0.1f), V(0.14f, 0.02f, 0.1f), 0.02f);
        var vice = Block(Iron.Shade(1.5f), 0.12f, 0.1f, 0.04f).Row(2, V(0, 0, 0.09f)) + Block(CutWood, 0.3f, 0.05f, 0.045f, 0)
            .Lift(0.07f);
        // Tools are laid out as if the bench top were at height zero and lifted by Top when
        // joined. Turning before moving pivots a tool on its own origin, not on the bench's
        // centre.
        var things = saw.TurnX(90).TurnY(12).Move(-0.36f, 0.012f, -0.3f) + plan.TurnY(-10).Move(-0.2f, 0, 0) +
            mallet.TurnY(35).Move(0.14f, 0, -0.06f) + vice.TurnY(80).Move(0.4f, 0, -0.16f);
        // Strips meet without gaps: across = 1 on strip 2 and across = 0 on strip 3 both give x =
        // -0.08. The seven run from -0.56 to 0.56, and the cloth falls from 1.05 at the back to
        // 0.9 at the front.
        var awning = Many(7, i => Sheet(i % 2 == 0 ? Awning : Linen, 1, 3, (across, down) =>
            V((i + across) * 0.16f - 0.56f, 1.05f - down * down * 0.15f, 0.5f - down * 0.4f))).Flutter(0.025f);
        // The braces end at height 0.9 and z 0.12, under the awning's front edge, so they must
        // follow any change to its slope.
        var frame = Timberwork.Post(0.032f, 1.05f, 1).Move(0.5f, 0, 0.46f).Paired() +
            Rod(Bark, V(0.5f, 0.7f, 0.46f), V(0.5f, 0.9f, 0.12f), 0.016f).Paired() +
            Many(3, i => Block(Timber.Shade(0.8f + i % 2 * 0.12f), 1, 0.12f, 0.025f, 0).Move(0, 0.42f + i * 0.13f, 0.46f));
        return new(Deck(), Join(
            table,
            things.Lift(Top),
            awning,
            frame,
            Timberwork.Lantern(Firelight).Scale(0.7f).Move(-0.5f, 0.66f, 0.12f),
            Timberwork.Crate(0.22f).TurnY(15).Move(0.3f, 0.05f, 0.3f),
            Timberwork.Post(0.11f, 0.22f, 3).Move(-0.1f, 0.03f, -0.48f)))
        {
            Life = foot => foot.AddEffect(Fx.Motes(Candlelight, radius: 0.35f, rate: 2), V(0, Top, -0.1f)),
        };
    }

    public static BuildingModel Grindstone()
    {
        var axle = V(0, 0.5f, 0);
        // Two leaning rods meet at 0.53, just over the axle at 0.5. The pair is repeated 0.34
        // apart, leaving room for the stone between the frames.
        var trestle =
            (Rod(Bark, V(0.26f, 0.03f, 0), V(0, 0.53f, 0), 0.04f, sides: 4).Paired() + Box(Timber, 0.42f, 0.05f, 0.05f)
                .Lift(0.2f))
            .Row(2, V(0, 0, 0.34f));
        // The water stands 0.005 above the trough so that its surface shows. The stone's lowest
        // point is 0.5 - 0.34 = 0.16, so it dips into the water at 0.175.
        var trough = Block(Timber, 0.7f, 0.17f, 0.25f, 0.015f) + Block(Hex("#58b8e0"), 0.62f, 0.175f, 0.18f, 0).Glow(0.2f);
        // Modelled with its axle upright and later tipped by TurnX(90), which is why it spins
        // about Z. The crank is part of this shape and so goes round with it.
        var stone = Lathe(Hex("#d8cdb8"), 12, (0.3f, -0.075f), (0.34f, -0.05f), (0.34f, 0.05f), (0.3f, 0.075f)).Mottle(0.12f) +
            Cylinder(Iron, 0.08f, 0.18f, 6).Lift(-0.09f) + Cylinder(Iron, 0.022f, 0.56f, 5).Lift(-0.3f) +
            Rod(Iron, V(0, -0.29f, 0), V(0.15f, -0.29f, 0), 0.018f) +
                Rod(Hex("#c8503c"), V(0.15f, -0.29f, 0), V(0.15f, -0.42f, 0), 0.028f);
        // The tip is at the origin, so turning the sword pivots it on its point.
        var sword =
            Extrude(Steel.Shade(1.45f), 0.02f, (-0.035f, 0.5f), (-0.035f, 0.07f), (0, 0), (0.035f, 0.07f), (0.035f, 0.5f)) +
            Box(Brass, 0.18f, 0.03f, 0.04f).Lift(0.5f) + Cylinder(Bark, 0.018f, 0.13f, 5).Lift(0.5f) + Ball(Brass, 0.03f, 5)
                .Lift(0.64f);
        var armoury = Timberwork.Cask().Scale(0.75f) + sword.TurnZ(12).Lift(0.15f) + sword.Turn(10, 50, -14).Lift(0.08f);
        return new(Cobbles() + trestle, trough + armoury.Move(-0.36f, 0.04f, 0.38f) + sword.Turn(90, 70, 0)
            .Move(0.02f, 0.07f, -0.52f))
        {
            Mover = new(stone.TurnX(90), axle, Spin: V(0, 0, -110)),
            Life = foot => foot.AddEffect(Fx.Embers(Candlelight), axle + V(0.28f, 0.1f, 0), scale: 0.6f),
        };
    }

    public static BuildingModel SpinningWheel()
    {
        var hub = V(0.16f, 0.66f, 0.08f);
        // A smaller disc is 0.003 taller than the one round it, which keeps its top above the
        // larger disc's and visible.
        var rug = Many(4, i => Cylinder(i % 2 == 0 ? Hex("#9a58a8") : Linen, 0.66f - i * 0.09f, 0.03f + i * 0.003f, 14));
        var bench = Box(Timber, 0.86f, 0.06f, 0.22f).Move(0, 0.27f, hub.Z) +
            Rod(Bark, V(0.42f, 0.03f, 0), V(0.32f, 0.26f, 0), 0.028f).Row(2, V(0, 0, 0.18f)).Move(0, 0, hub.Z).Paired() +
            Lathe(Bark, 5, (0.03f, 0.28f), (0.02f, 0.5f), (0.035f, 0.68f)).Row(2, V(0, 0, 0.15f)).Move(hub.Flat());
        var wheel = Ring(Hex("#d8964c"), 0.32f, 0.032f, 14) + Ball(Brass, 0.055f, 6) +
            Tube(CutWood, 4, (V(0, 0, 0), 0.01f), (V(0, 0, 0.17f), 0.024f), (V(0, 0, 0.31f), 0.01f)).Around(8);
        var distaff = Cylinder(Bark, 0.018f, 0.62f, 5) + Egg(Color.White, 0.08f, 0.14f, 0.08f, 6).Rough(0.012f).Lift(0.56f) +
            Ring(Yarns[0], 0.078f, 0.014f, 6).Lift(0.56f) + Cylinder(Yarns[1], 0.055f, 0.12f, 7).Lift(0.14f);
        // Both threads leave the spool, which spans heights 0.44 to 0.56, and end about 0.33 from
        // the hub, on the rim. They stay still while the wheel turns, so they must keep to that
        // distance.
        var thread = Rod(Linen, V(-0.34f, 0.54f, hub.Z), hub + V(-0.16f, 0.29f, 0), 0.006f, sides: 3) +
            Rod(Linen, V(-0.34f, 0.46f, hub.Z), hub.Raised(-0.33f), 0.006f, sides: 3);
        var basket = Lathe(Hex("#d0a458"), 8, (0.11f, 0), (0.17f, 0.13f))
            .Mottle(0.12f) + Clump(3, 0.09f, 1, i => Ball(Yarns[i], 0.075f, 6).Lift(0.16f));
        var completion = Join(
            distaff.Move(-0.34f, 0.3f, hub.Z),
            thread,
            basket.Move(0.3f, 0.04f, -0.36f),
            Ball(Yarns[0], 0.06f, 6).Move(-0.02f, 0.1f, -0.48f),
            (Timberwork.Post(0.09f, 0.16f, 2) + Dome(Awning, 0.13f).Scale(1, 0.45f, 1).Lift(0.16f)).Move(-0.3f, 0.03f, -0.3f));
        return new(rug + bench, completion) { Mover = new(wheel.TurnX(90), hub, Spin: V(0, 0, -80)) };
    }
}

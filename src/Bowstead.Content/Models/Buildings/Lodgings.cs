/*
 * Builds three buildings for storing, lodging and post from joined shapes, with walls, gables and
 * roofs stacked on a named height. Fronts face -Z, and a detail for another side is usually made
 * at the front and then turned about the centre. What spins is passed as Mover, apart from the
 * fixed shapes, so its position repeats theirs and has to be kept in step by hand. Small helpers
 * make the letters and parcels that the postbox uses more than once.
 */
using Bowstead.Content.Models.Props;
using static Bowstead.Content.Models.Buildings.Carpentry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Buildings;

/// <summary>The buildings that house goods, guests and letters.</summary>
internal static class Lodgings
{
    private static readonly Color Plaster = Hex("#f2e4c4");
    private static readonly Color PostRed = Hex("#d8483c");

    public static BuildingModel Storage()
    {
        // Top of the walls. Boards and corner posts are this tall, the gable starts here, and the
        // roof starts 0.06 lower so that it overlaps them.
        const float Eaves = 0.56f;
        // Five boards 0.135 wide stand 0.14 apart, from -0.28 to 0.28, leaving gaps of 0.005. The
        // finished wall is then copied to four sides, so the sides share the same shades.
        var boards =
            Many(5, i => Block(Timber.Shade(Vary(2, i, 0.85f, 1.15f)), 0.135f, Eaves, 0.03f, 0).Move((i - 2) * 0.14f, 0, 0.34f))
                .Around(4);
        // The linen trim is 0.04 to 0.045 deep against the door's 0.03, so it stands proud of the
        // panel. Pairing the tilted bar crosses it with its mirror image.
        var doors = Block(Hex("#3f8a80"), 0.42f, 0.44f, 0.03f, 0) + Box(Linen, 0.56f, 0.035f, 0.04f, 0).TurnZ(46).Lift(0.22f)
            .Paired() +
            Block(Linen, 0.035f, 0.44f, 0.045f, 0).Move(0.21f, 0, 0).Paired() + Box(Linen, 0.46f, 0.035f, 0.045f, 0).Lift(0.44f);
        var shed = Join(
            boards.DarkBase(),
            Block(Bark, 0.07f, Eaves, 0.07f).Move(0.35f, 0, 0.35f).Around(4),
            Gable(Timber.Shade(1.15f), 0.38f, 0.28f, 0.72f).Lift(Eaves),
            Roof(Hex("#c85a44"), 0.47f, 0.35f, 0.84f).Lift(Eaves - 0.06f),
            doors.Move(0, 0.04f, -0.36f),
            Cylinder(Iron, 0.012f, 0.26f, 4).Lift(0.86f));
        // The pivot is x = 0, where the pole stands, so the vane turns on the pole and does not
        // circle it.
        var vane = Rod(Brass, V(-0.14f, 0, 0), V(0.12f, 0, 0), 0.012f, sides: 4) +
            Spike(Brass, V(0.1f, 0, 0), V(0.2f, 0, 0), 0.04f, 4) +
            Extrude(Brass, 0.012f, (-0.08f, 0), (-0.2f, 0.06f), (-0.2f, -0.06f));
        var goods = Join(
            Timberwork.Crate(0.25f).TurnY(12).Move(0.42f, 0.04f, -0.42f),
            Clump(4, 0.07f, 2, _ => Ball(Hex("#e2473c"), 0.045f, 6)).Move(0.42f, 0.3f, -0.42f),
            Timberwork.Cask().Scale(0.72f).Move(-0.45f, 0.04f, -0.4f),
            Sack(Hex("#dcc08a")).Move(-0.52f, 0.04f, -0.08f),
            Sack(Hex("#c9a872")).Move(0.53f, 0.04f, 0.2f));
        // The shed is shifted back by 0.12, and the vane repeats that depth to stay over the pole.
        // The pole's top is 0.86 + 0.26 = 1.12, just above the vane.
        return new(Deck(), shed.Move(0, 0, 0.12f) + goods) { Mover = new(vane, V(0, 1.1f, 0.12f), Spin: V(0, 35, 0)) };
    }

    public static BuildingModel Shelter()
    {
        const float Eaves = 0.6f;
        // Foot of the chimney line. The stack, the dark flue and the smoke are raised from it, so
        // they shift as one.
        var chimney = V(0.24f, 0, 0.2f);
        var footing = Masonry.Bricks(Cobble, 0.84f, 1, 0.1f, 2).Move(0, 0, 0.37f)
            .Around(4) + Block(Timber, 0.7f, 0.08f, 0.7f, 0) +
            Block(Bark, 0.07f, Eaves, 0.07f).Move(0.37f, 0, 0.37f).Around(4);
        var flowerBox = Block(Bark, 0.26f, 0.06f, 0.08f) +
            Many(4, i => Lump(Hex(i % 2 == 0 ? "#f490b8" : "#6cb53e"), 0.04f, 0, i).Move(i * 0.06f - 0.09f, 0.08f, 0));
        // The turns are 90, 180 and 270 degrees, which leaves out the front, where the door is.
        var windows =
            Many(3, side => (Window(0.16f, 0.2f).Lift(0.08f) + flowerBox.Move(0, 0, -0.04f)).Move(0, 0.22f, -0.38f)
                .TurnY(90 + side * 90));
        // The stack and its cap end at 0.66 + 0.46 + 0.05 = 1.17, exactly where the dark flue
        // patch begins. A taller stack would bury the patch.
        var completion = Join(
            Block(Plaster, 0.74f, Eaves, 0.74f, 0),
            Gable(Plaster, 0.4f, 0.42f, 0.74f).Lift(Eaves),
            Box(Bark, 0.8f, 0.05f, 0.05f, 0).Move(0, Eaves, 0.37f).Around(4),
            Roof(Hex("#e6b850"), 0.52f, 0.52f, 0.86f, rows: 4).Lift(Eaves - 0.08f),
            Door(Hex("#4a8fc8"), 0.26f, 0.44f).Move(0, 0.04f, -0.42f),
            Window(0.12f, 0.15f).Move(0, 0.68f, -0.37f).Around(2),
            windows,
            Block(Cobble, 0.36f, 0.06f, 0.16f).Move(0, 0, -0.53f),
            (Block(Granite, 0.16f, 0.5f, 0.16f) + Block(Granite.Shade(0.8f), 0.2f, 0.05f, 0.2f).Lift(0.46f)).Mottle()
                .Move(chimney.Raised(0.66f)),
            Block(Hollow, 0.1f, 0.01f, 0.1f, 0).Move(chimney.Raised(1.17f)),
            Timberwork.Lantern(Firelight).Scale(0.55f).Move(0.26f, 0.34f, -0.46f));
        return new(TroddenEarth() + footing, completion)
        {
            Life = foot => foot.AddEffect(Fx.Smoke(Hex("#e8e4dc")), chimney.Raised(1), scale: 0.7f),
        };
    }

    public static BuildingModel Postbox()
    {
        const float Shelf = 0.48f;
        var post = Drum(Cobble, 0.2f, 1) + Timberwork.Post(0.065f, Shelf, 1) +
            Rod(Bark, V(0, 0.25f, 0), V(0.18f, Shelf, 0), 0.022f).Paired();
        // Modelled from height zero and lifted by Shelf afterwards, so heights here are relative
        // to the shelf.
        var box = Join(
            Block(PostRed, 0.42f, 0.3f, 0.38f, 0.02f),
            Gable(PostRed, 0.21f, 0.17f, 0.38f).Lift(0.3f),
            Roof(Hex("#4a78b8"), 0.28f, 0.22f, 0.44f, rows: 2).Lift(0.27f),
            (Box(Brass, 0.28f, 0.07f, 0.02f) + Box(Hollow, 0.22f, 0.025f, 0.03f, 0)).Move(0, 0.22f, -0.19f).Around(2),
            Letter().TurnX(-50).Move(0.02f, 0.19f, -0.24f),
            (Cylinder(Brass, 0.012f, 0.5f, 4) + Extrude(Hex("#ffd24a"), 0.012f, (0, 0.36f), (0.2f, 0.43f), (0, 0.5f)).Sway(0.02f))
                .Move(0.3f, 0.1f, 0));
        var dove = Egg(Color.White, 0.055f, 0.055f, 0.085f, 6) + Ball(Color.White, 0.04f, 6).Move(0, 0.06f, -0.06f) +
            Spike(Firelight, V(0, 0.06f, -0.09f), V(0, 0.05f, -0.135f), 0.014f, 4) +
                Spike(Cobble, V(0, 0, 0.04f), V(0, 0.05f, 0.17f), 0.04f, 4);
        // The large parcel ends at 0.05 + 0.24 * 0.7 = 0.218, and the small one rests on it at
        // 0.22.
        var completion = Join(
            box.Lift(Shelf),
            dove.TurnY(40).Move(0, Shelf + 0.6f, -0.1f),
            Parcel(0.24f).TurnY(20).Move(-0.36f, 0.05f, -0.24f),
            Parcel(0.15f).TurnY(-15).Move(-0.35f, 0.22f, -0.24f),
            Sack(Hex("#dcc08a")).Move(0.38f, 0.04f, -0.2f),
            Letter().TurnX(90).TurnY(25).Move(0.2f, 0.06f, -0.46f));
        // Letters sit 0.46 from the mover's origin, so the spin carries them round the box instead
        // of turning them in place. At 45 degrees a second a circuit takes 8 seconds.
        return new(Cobbles() + post, completion)
        {
            Mover = new(Letter().TurnZ(15).Move(0, 0, 0.46f).Around(2), V(0, 0.72f, 0), Spin: V(0, 45, 0)),
        };
    }

    /// <summary>
    /// Centred on its origin and upright; callers turn it to lay it flat or tilt it.
    /// </summary>
    private static Shape Letter() => Box(Color.White, 0.16f, 0.11f, 0.012f, 0) + Egg(PostRed, 0.022f, 0.022f, 0.012f, 5);

    /// <summary>
    /// The bands are 2 per cent larger than the box so that they show on its surface: a side of
    /// 0.24 gives bands 0.2448 long.
    /// </summary>
    private static Shape Parcel(float side) => Block(Hex("#d0a064"), side, side * 0.7f, side, 0.012f) +
        Block(PostRed, side * 1.02f, side * 0.72f, 0.025f, 0).Around(4);
}

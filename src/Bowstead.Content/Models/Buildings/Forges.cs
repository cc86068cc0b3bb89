/*
 * Builds three buildings that hold a fire, from joined shapes plus a Life callback that adds
 * flames, smoke and a flickering lamp to the foot it is given. Effects are placed by their own
 * coordinates and not by the shapes, so moving a hearth or a mouth means moving its fire too;
 * shared constants and vectors do part of that work. The campfire also has a turning part, and it
 * shares its bed of coals with the anvil's forge.
 */
using Bowstead.Content.Models.Props;
using static Bowstead.Content.Models.Buildings.Carpentry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Buildings;

/// <summary>The buildings with a fire in them.</summary>
internal static class Forges
{
    private static readonly Color Brick = Hex("#c2704c");
    private static readonly Color Soot = Hex("#3a2c28");

    public static BuildingModel Anvil()
    {
        // Foot of the forge. The forge, its fire and its lamp are placed from this point and so
        // move together.
        var hearth = V(0.27f, 0, 0.3f);
        var face =
            Extrude(Steel.Shade(0.62f), 0.19f, (-0.17f, 0), (0.17f, 0), (0.16f, 0.04f), (0.07f, 0.08f), (0.08f, 0.14f),
                (0.23f, 0.19f),
            (0.23f, 0.26f), (-0.18f, 0.26f), (-0.18f, 0.17f), (-0.08f, 0.14f), (-0.07f, 0.08f), (-0.16f, 0.04f));
        // Topped runs on the joined shape, so the horn is treated along with the body.
        var anvil = (face + Spike(Steel.Shade(0.8f), V(-0.17f, 0.205f, 0), V(-0.42f, 0.25f, 0), 0.065f, 6))
            .Topped(Steel.Shade(1.2f), 0.9f);
        var hammer = Rod(CutWood, V(0, 0.03f, 0), V(0, 0.36f, 0), 0.018f) + Box(Steel, 0.17f, 0.09f, 0.09f).Lift(0.05f);
        // Heights stack: the stump is 0.24 tall and the anvil 0.26, so the hot ingot lies at 0.5.
        // Changing either one means moving the ingot.
        var smithy = Join(
            Timberwork.Post(0.23f, 0.24f, 2),
            Ring(Iron, 0.215f, 0.016f, 5).Lift(0.14f),
            anvil.Lift(0.24f),
            Ingot(Ember).Glow().TurnY(20).Move(0.05f, 0.5f, 0),
            hammer.TurnZ(16).Move(0.36f, 0.05f, -0.14f));
        // The bow and its string share the end heights 0.2 and 0.76, and must be changed as a pair
        // to stay joined.
        var rack = Timberwork.Post(0.028f, 0.8f, 1).Row(2, V(0.36f, 0, 0)) + Box(Timber, 0.48f, 0.045f, 0.045f).Lift(0.72f) +
            Horn(Hex("#d88a3c"), V(0, 0.2f, -0.04f), V(-0.24f, 0.48f, -0.04f), V(0, 0.76f, -0.04f), 0.018f, 0.018f) +
            Rod(Linen, V(0, 0.2f, -0.04f), V(0, 0.76f, -0.04f), 0.006f, sides: 3);
        var forge = Drum(Brick, 0.27f, 3) + Coals(0.19f).Lift(0.29f);
        return new(Cobbles(), Join(smithy.Move(-0.02f, 0.02f, -0.2f), forge.Move(hearth), rack.TurnY(-25).Move(-0.3f, 0, 0.34f)))
        {
            Life = foot =>
            {
                foot.AddEffect(Fx.Fire(), hearth.Raised(0.33f), scale: 0.55f);
                foot.AddLamp(Firelight, hearth.Raised(0.65f), flicker: 0.6f);
            },
        };
    }

    public static BuildingModel Furnace()
    {
        // Depth of the furnace's front, which faces -Z. The arch, the step before it and the
        // flames are measured from here, but the lamp's -0.8 is not.
        const float Mouth = -0.42f;
        var dome = Drum(Brick, 0.43f, 3, narrowing: 0.06f).Lift(0.33f) + Lathe(Soot, 10, (0.36f, 0.3f), (0.22f, 0.66f));
        var chimney = Drum(Brick.Shade(0.92f), 0.22f, 4, narrowing: 0.012f).Lift(0.66f) + Ring(Granite, 0.16f, 0.045f, 8)
            .Lift(1.12f) +
            Disc(Ember, 0.13f, 8).Glow(0.7f).Lift(1.11f);
        // The glowing arch is 0.01 deeper than the stone one, so it stands out in front and is not
        // hidden inside it. The fade and the glow touch the inner arch alone.
        var mouth = Masonry.Arched(Cobble, 0.46f, 0.5f, 0.16f) + Masonry.Arched(Hex("#ffe07a"), 0.3f, 0.38f, 0.17f)
            .FadeTo(Hex("#d8341c")).Glow();
        var bellows = Egg(Hex("#8a5234"), 0.1f, 0.07f, 0.16f, 6) + Egg(Timber, 0.11f, 0.015f, 0.19f, 6).TurnX(-14).Lift(0.07f) +
            Rod(Timber, V(0, 0.1f, 0.15f), V(0, 0.17f, 0.3f), 0.018f);
        var ingots = Ingot(Hex("#e8884c")).Row(2, V(0, 0, 0.085f)) + Ingot(Brass).TurnY(90).Lift(0.05f);
        // The bellows move first and turn after, which swings them round the furnace at a radius
        // of 0.5. The ingots turn first, so they pivot where they lie.
        var completion = Join(
            dome,
            chimney,
            mouth.Move(0, 0.04f, Mouth),
            Block(Cobble.Shade(0.8f), 0.34f, 0.08f, 0.16f).Move(0, 0, Mouth - 0.14f),
            bellows.Move(0, 0.2f, 0.5f).TurnY(-100),
            ingots.TurnY(30).Move(0.44f, 0.05f, -0.42f));
        return new(Cobbles() + Drum(Granite.Shade(1.15f), 0.47f, 3) + Disc(Soot, 0.4f).Lift(0.07f), completion)
        {
            Life = foot =>
            {
                // Smoke and embers are spread into one list and so share a position and scale.
                // They start at 1.05, just below the glowing disc at 1.11.
                foot.AddEffect([.. Fx.Smoke(), .. Fx.Embers(Ember)], V(0, 1.05f, 0), scale: 0.9f);
                foot.AddEffect(Fx.Flames(Ember), V(0, 0.1f, Mouth - 0.12f), scale: 0.4f);
                foot.AddLamp(Firelight, V(0, 0.4f, -0.8f), flicker: 0.6f);
            },
        };
    }

    public static BuildingModel Campfire()
    {
        const float SpitHeight = 0.5f;
        // Around(2) applies to the spike, giving two prongs that lean apart along Z and cradle the
        // spit between them.
        var fork = Rod(Bark, V(0, 0, 0), V(0, 0.46f, 0), 0.026f) + Spike(Bark, V(0, 0.44f, 0), V(0, 0.62f, 0.08f), 0.024f)
            .Around(2);
        var roast = Egg(Hex("#b4582c"), 0.15f, 0.085f, 0.1f, 7)
            .Mottle(0.1f) + Rod(Ivory, V(0.1f, 0.02f, 0), V(0.23f, 0.07f, 0), 0.02f, 0.028f).Paired();
        // Runs along X through the origin, so spinning about X turns the roast in place while the
        // crank at the end circles.
        var spit = Rod(CutWood, V(-0.52f, 0, 0), V(0.52f, 0, 0), 0.014f) +
            Rod(CutWood, V(0.52f, 0, 0), V(0.52f, 0.11f, 0), 0.014f) + roast;
        var pot = Lathe(Iron.Shade(1.4f), 8, (0.08f, 0), (0.13f, 0.07f), (0.11f, 0.17f)) + Disc(Hex("#f0a03c"), 0.095f, 8)
            .Lift(0.172f);
        // The cut ends are found by normals that point along X, so paint before turning the log.
        // The test would miss them after a turn of about 26 degrees, where the cosine falls below
        // 0.9.
        var seat = Rod(Bark, V(-0.3f, 0.1f, 0), V(0.3f, 0.1f, 0), 0.095f, sides: 7)
            .Paint(CutWood, face => MathF.Abs(face.Normal.X) > 0.9f);
        var completion = Join(
            Many(10, i => Lump(Granite.Shade(1.15f), 0.09f, 0, i).Move(0, 0.06f, 0.3f).TurnY(i * 36)).Mottle(),
            Coals(0.24f).Lift(0.04f),
            Rod(Bark.Shade(0.7f), V(0, 0.06f, 0.2f), V(0, 0.19f, 0), 0.035f, sides: 5).Around(5),
            Flame(Firelight, 0.32f).Lift(0.08f),
            fork.Move(0.44f, 0, 0).Paired(),
            seat.Rough(0.008f).Move(0, 0, 0.52f).TurnY(-14),
            pot.Move(-0.36f, 0.03f, -0.42f),
            Clump(3, 0.07f, 1, _ => Ball(Hex("#e2473c"), 0.045f, 6).Lift(0.07f)).Move(0.36f, 0, -0.44f));
        return new(TroddenEarth(), completion)
        {
            Mover = new(spit, V(0, SpitHeight, 0), Spin: V(70, 0, 0)),
            Life = foot =>
            {
                foot.AddEffect(Fx.Fire(), V(0, 0.1f, 0), scale: 0.75f);
                foot.AddLamp(Firelight, V(0, 0.7f, 0), flicker: 0.7f);
            },
        };
    }

    /// <summary>
    /// Four dark lumps and three glowing ones lie on a glowing disc at height zero, so callers lift
    /// the whole bed. The spread follows the radius: 0.24 gives 0.18.
    /// </summary>
    private static Shape Coals(float radius) => Disc(Ember.Shade(0.7f), radius, 8).Glow(0.8f) +
        Clump(7, radius * 0.75f, 3, i => i % 2 == 0 ? Lump(Soot, 0.05f, 0, i) : Lump(Ember, 0.045f, 0, i).Glow());
}

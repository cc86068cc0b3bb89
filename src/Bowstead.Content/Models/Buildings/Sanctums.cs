/*
 * Builds three magical buildings from joined shapes, with something that floats and turns above or
 * around them. The floating piece is modelled round its own origin and handed over as Mover, while
 * Life adds the effects and lamps at fixed points of the foot. The altar and the well share one
 * gem shape in different colours. Details set round a centre are pushed out along Z and then
 * turned, so the order of Move and TurnY decides whether a piece circles the building or pivots in
 * place.
 */
using Bowstead.Content.Models.Props;
using static Bowstead.Content.Models.Buildings.Carpentry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Buildings;

/// <summary>The buildings with magic in them.</summary>
internal static class Sanctums
{
    private static readonly Color Slate = Hex("#4a68c0");
    private static readonly Color Mana = Hex("#58c4ff");
    private static readonly Color Amethyst = Hex("#c46cff");
    /// <summary>
    /// The library reads all four entries by fixed index and wraps its shelves at 4, so a shorter
    /// list would fail.
    /// </summary>
    private static readonly Color[] Bindings = [Hex("#c8483c"), Hex("#3c7ab8"), Hex("#4a9858"), Hex("#e0ac4c")];

    public static BuildingModel Library()
    {
        const float Eaves = 0.74f;
        // Tiers are 0.2 tall but rise by 0.16, so they overlap by 0.04, and a turn of 18 degrees
        // is half of a ten-sided facet. The last tier's top radius is 0.33 - 3 * 0.11 = 0, a
        // point; a fifth would go negative.
        var roof =
            Many(4, tier => Lathe(Slate.Shade(0.9f + tier * 0.07f), 10, (0.52f - tier * 0.125f, 0), (0.33f - tier * 0.11f, 0.2f))
            .TurnY(tier * 18).Lift(tier * 0.16f)).Mottle(0.07f).Bend(0.08f, 0);
        // Integer division makes i / 4 the row, 0 or 1. It also shifts the colours by one: the
        // lower row is 0, 1, 2, 3 and the upper 1, 2, 3, 0, so no book stands over its own colour.
        var shelves = Block(Bark, 0.34f, 0.46f, 0.1f, 0.01f) +
            Many(8, i => Block(Bindings[(i + i / 4) % 4], 0.06f, Vary(1, i, 0.13f, 0.17f), 0.1f, 0)
            .Move((i % 4 - 1.5f) * 0.07f, 0.05f + i / 4 * 0.2f, -0.025f));
        // The door, windows and shelves share six places round the tower: door at 0, windows at
        // 58, 122 and 238, shelves at 180 and -58.
        var tower = Join(
            Lathe(Hex("#f2e4c4"), 10, (0.39f, 0.2f), (0.38f, Eaves)).Mottle(0.03f),
            Ring(Bark, 0.39f, 0.03f, 10).Lift(Eaves - 0.04f),
            roof.Lift(Eaves),
            Ball(Brass, 0.05f, 6).Glow(0.5f).Move(0.08f, Eaves + 0.7f, 0),
            Door(Bindings[0], 0.24f, 0.44f).Move(0, 0.04f, -0.43f),
            Many(3, i => Window(0.13f, 0.22f).Move(0, 0.36f, -0.37f).TurnY(i == 0 ? 58 : i * 116 + 6)),
            shelves.Move(0, 0.04f, -0.47f).TurnY(-58),
            shelves.Move(0, 0.04f, -0.47f).TurnY(180),
            Many(3, i => Block(Bindings[i + 1], 0.17f, 0.05f, 0.13f, 0.008f).TurnY(i * 35)
                .Move(-0.34f, 0.05f + i * 0.05f, -0.48f)));
        // Moving a half by 0.055, half its width, puts the spine at x = 0. The tilt then hinges on
        // the spine, and the mirrored copy completes the open book.
        var openBook =
            (Box(Bindings[1], 0.11f, 0.012f, 0.16f, 0) + Box(Color.White, 0.095f, 0.02f, 0.14f, 0).Glow(0.4f).Lift(0.014f))
            .Move(0.055f, 0, 0).TurnZ(18).Paired();
        return new(Cobbles() + Drum(Cobble, 0.42f, 2) + Cylinder(Timber, 0.36f, 0.1f, 10), tower)
        {
            Mover = new(openBook.Move(0, 0, 0.55f).Around(3).TurnX(8), V(0, 1, 0), Spin: V(0, 30, 0)),
            Life = foot => foot.AddEffect(Fx.Twinkle(Candlelight), V(0, 1.1f, 0), scale: 1.3f),
        };
    }

    public static BuildingModel Altar()
    {
        var stone = Hex("#8d88a8");
        // Profiles start where the one below ends, at 0.07 and 0.15, and the table top continues
        // from 0.34.
        var steps = Lathe(stone.Shade(0.9f), 8, (0.7f, 0), (0.67f, 0.07f)) + Lathe(stone, 8, (0.52f, 0.07f), (0.49f, 0.15f)) +
            Lathe(stone.Shade(0.85f), 6, (0.24f, 0.15f), (0.15f, 0.26f), (0.15f, 0.34f));
        var fang = Horn(stone.Shade(1.15f), V(0, 0.05f, 0.5f), V(0, 0.6f, 0.66f), V(0, 0.98f, 0.32f), 0.1f, 0.015f, 5, 5)
            .Rough(0.008f) +
            Ring(Brass, 0.085f, 0.02f, 5).Move(0, 0.36f, 0.555f);
        // Fangs are turned to the diagonals so that the candles, at multiples of 90 degrees, stand
        // between them.
        var completion = Join(
            Lathe(stone.Shade(1.2f), 8, (0.15f, 0.34f), (0.3f, 0.44f), (0.3f, 0.48f)),
            Disc(Amethyst, 0.23f, 8).Glow(0.8f).Lift(0.485f),
            fang.Around(4).TurnY(45),
            Band(Amethyst, 0.34f, 0.39f, 3, 50).Around(6).Glow().Lift(0.155f),
            Many(4, i => Graveyard.Candle(0.1f + i % 2 * 0.04f).Move(0, 0.07f, 0.58f).TurnY(i * 90)));
        return new(steps.Mottle(), completion)
        {
            Mover = new(Gem(Amethyst) + Gem(Amethyst).Scale(0.3f).Move(0, -0.08f, 0.22f)
                .Around(3), V(0, 0.8f, 0), Spin: V(0, 55, 0)),
            Life = foot =>
            {
                foot.AddEffect(Fx.Aura(Amethyst), V(0, 0.45f, 0), scale: 0.8f);
                foot.AddLamp(Amethyst, V(0, 0.9f, 0));
            },
        };
    }

    public static BuildingModel ManaWell()
    {
        var marble = Hex("#dcdce8");
        // The curve ends at x = 0, so it meets its mirror image at 1.18, where the ornament sits.
        var arch = Horn(marble, V(0.42f, 0.25f, 0), V(0.56f, 1.1f, 0), V(0, 1.18f, 0), 0.065f, 0.035f, 5, 6).Paired() +
            Ring(Brass, 0.065f, 0.02f, 5).Move(0.45f, 0.5f, 0).Paired() + Shard(Brass, 0.05f, 0.16f).Lift(1.18f);
        var flask = Ball(Mana, 0.07f, 6).Glow(0.7f).Lift(0.06f) + Cylinder(Color.White, 0.025f, 0.06f, 5).Lift(0.11f) +
            Cylinder(Timber, 0.02f, 0.03f, 5).Lift(0.17f);
        // Flask 0 stands higher and closer in, on the well's rim, and the other two on the ground.
        // The moss covers -110 to 78 degrees, clear of the flasks at 135 to 211.
        var completion = Join(
            Disc(Mana, 0.39f, 10).Mottle(0.08f).Glow(0.75f).Lift(0.26f),
            arch.Mottle(),
            Many(3, i => flask.Move(0, i == 0 ? 0.33f : 0.05f, i == 0 ? 0.42f : 0.58f).TurnY(135 + i * 38)),
            Many(5, i => Lump(Moss, 0.08f, 0, i).Move(0, 0.07f, 0.5f).TurnY(i * 47 - 110)));
        return new(Cobbles() + Drum(marble, 0.47f, 3), completion)
        {
            Mover = new(Gem(Mana), V(0, 0.75f, 0), Spin: V(0, 60, 0)),
            Life = foot =>
            {
                foot.AddEffect(Fx.Bubbles(Mana, radius: 0.3f), V(0, 0.27f, 0));
                foot.AddGlow(Mana.WithAlpha(0.3f), 0.9f, V(0, 0.75f, 0));
                foot.AddLamp(Mana, V(0, 0.7f, 0));
            },
        };
    }

    /// <summary>
    /// The profile closes on the axis at both ends and is widest at the origin, so the gem spins
    /// about its own middle.
    /// </summary>
    private static Shape Gem(Color color) =>
        Lathe(color.Shade(0.7f), 5, (0, -0.19f), (0.12f, 0), (0, 0.22f)).FadeTo(Color.Mix(color, Color.White, 0.7f)).Mottle(0.12f)
            .Glow(0.8f);
}

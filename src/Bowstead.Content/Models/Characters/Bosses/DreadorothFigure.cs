using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Bosses;

/// <summary>
/// Dreadoroth, a mountain with a molten heart: black glass veined with lava, a smoking cone on its back, its heart caged
/// in its ribs, and golden horns.
/// </summary>
internal static class DreadorothFigure
{
    // The share of its rock that lava shows through.
    private const float Seams = 0.06f;

    private static readonly Color Obsidian = Color.Hex("#3f3750");
    private static readonly Color Ash = Color.Hex("#8a8090");

    public static FigureModel Build() => Golems.Golem(Obsidian, Dyes.Ember, Veined)
        .Head(Hats.RamHorns(Dyes.Gold).Scale(0.9f).Lift(0.15f))
        .On(Joints.Body, Volcano().TurnX(-24).Move(0, 0.36f, -0.3f), Heart().Move(0, 0.27f, 0.3f))
        .Shoulders(Spires().Lift(0.55f))
        .OnBoth(Joints.ElbowR, Joints.ElbowL, Ring(Dyes.Gold, 0.125f, 0.025f, 8, 3).Lift(-0.16f), Fins())
        .OnBoth(
            Joints.HandR,
            Joints.HandL,
            Spike(Dyes.Flame, V(0, -0.08f, 0.1f), V(0, -0.12f, 0.23f), 0.04f, 4).Row(3, V(0.075f, 0, 0)).Glow(0.7f))
        .Halo(Many(4, Cinder))
        .Finish(1.7f, Repertoires.Golem());

    /// <summary>Lava shows through the cracks between its plates.</summary>
    private static Shape Veined(Shape rock) =>
        rock.Where(face => !IsSeam(face)) + rock.Where(IsSeam).Paint(Dyes.Ember).Glow(0.8f);

    private static bool IsSeam(Face face) => Noise.At(face.Centre, 7) > 1 - Seams * 2;

    /// <summary>A cone on its back with fire in its crater: the mountain that it is.</summary>
    private static Shape Volcano() => Join(
        Lathe(Obsidian, 9, (0.27f, 0), (0.22f, 0.17f), (0.14f, 0.36f), (0.1f, 0.42f), (0.07f, 0.4f))
            .Jitter(0.012f).Mottle(0.1f).FadeTo(Ash),
        Disc(Dyes.Ember, 0.075f, 9).Glow().Lift(0.395f),
        Many(3, Lava),
        Armoury.Flame(Dyes.Ember, Dyes.Flame, 0.09f).Lift(0.5f),
        Many(2, Spat));

    /// <summary>A stream that runs from the crater down one side.</summary>
    private static Shape Lava(int index) =>
        Rod(Dyes.Ember, V(0, 0.41f, 0.1f), V(0, 0.05f, 0.27f), 0.016f, 0.028f, 4).Glow(0.9f).TurnY(index * 120 - 20);

    /// <summary>Rocks that the crater spits out.</summary>
    private static Shape Spat(int index) =>
        Lump(Obsidian.Shade(1.4f), 0.05f, seed: index).Move(0.03f - index * 0.08f, 0.64f + index * 0.1f, 0);

    /// <summary>A glowing core, held in ribs of obsidian.</summary>
    private static Shape Heart() => Join(
        Ball(Dyes.Flame, 0.1f, 8).FadeTo(Dyes.Ember).Glow(),
        Many(3, Rib).Paired());

    private static Shape Rib(int index) =>
        Spike(Obsidian.Shade(1.2f), V(0.2f, 0.08f - index * 0.08f, -0.08f), V(0.05f, 0.06f - index * 0.07f, 0.08f), 0.04f, 4);

    /// <summary>Glass that glows where it is thinnest.</summary>
    private static Shape Spires() =>
        Growths.Crystals(Obsidian.Shade(1.2f)).FadeTo(Color.Mix(Obsidian, Dyes.Ember, 0.7f)).Scale(1.05f, 1.3f, 1.05f);

    /// <summary>Blades of glass along the forearm, pointing back.</summary>
    private static Shape Fins() =>
        Spike(Obsidian.Shade(1.2f), V(0.05f, -0.08f, -0.04f), V(0.12f, 0.02f, -0.2f), 0.035f, 4).Row(2, V(0, -0.1f, 0))
            .FadeTo(Dyes.Ember);

    private static Shape Cinder(int index) =>
        Lump(Obsidian, 0.06f, seed: index).Topped(Dyes.Ember, 0.6f)
            .Move(0, 0.75f + index % 2 * 0.15f, 0.68f).TurnY(70 + index * 73);
}

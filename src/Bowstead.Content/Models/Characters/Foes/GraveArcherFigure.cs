/*
 * Makes an archer from the shared skeleton, with three candles of different heights from Candle
 * leaning on its head.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>Still in its shroud, with the vigil candles burning on its skull and a bow made of ribs.</summary>
internal static class GraveArcherFigure
{
    private static readonly Color Shroud = Color.Hex("#5f8f86");

    public static FigureModel Build() => Bones.Skeleton(Physique.Bony, Dyes.OldBone, Dyes.Ghost)
        .Head(Candle(0.7f).Turn(-12, 0, 0), Candle(0.42f).Turn(-5, 0, 32), Candle(0.3f).Turn(-5, 0, -34))
        .Torso(Outfits.Mantle(Shroud), Outfits.Tatters(Shroud.Shade(0.8f), 0.3f, 1.1f, 0.75f, 6))
        .Torso(Outfits.Quiver(Dyes.BlackIron, Dyes.Ghost))
        .Cape(Shroud, Shroud.Shade(0.75f), ragged: 0.5f)
        .Bow(Dyes.Bone, Dyes.Ghost, Spike(Dyes.Bone, V(0, 0.13f, 0.02f), V(0, 0.19f, 0.12f), 0.025f, 4))
        .Finish(0.85f, Repertoires.Archer());

    /// <summary>
    /// The flame sits 0.17 above the given height: for 0.7 it goes to 0.87, and the last lift
    /// brings it to 1.77. That lift comes before Build's Turn, so a candle swings sideways over the
    /// skull instead of tipping about its own foot.
    /// </summary>
    private static Shape Candle(float height) => Join(
        Lathe(Dyes.Rope, 6, (0.34f, -0.12f), (0.19f, 0.08f), (0.18f, height)),
        Armoury.Flame(Dyes.Ghost, Dyes.Ivory, 0.15f).Lift(height + 0.17f)).Lift(0.9f);
}

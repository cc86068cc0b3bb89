/*
 * Builds a bony archer boss from shared hats, outfits and bones, adding its own braids and bow
 * thorns. Build places them on the joints and finishes with the champion repertoire at size 1.52.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Bosses;

/// <summary>Nariss, the bandits' huntress: antlers, white braids, a cloak of feathers and a bow of thorns.</summary>
internal static class NarissFigure
{
    private static readonly Color Plum = Color.Hex("#8c2f72");
    private static readonly Color Snow = Color.Hex("#eef0f4");

    private static readonly Physique Body = Physique.Bony with { Leg = 0.31f, Torso = 0.31f, Head = 0.195f, Arm = 0.3f };

    /// <summary>
    /// The five shoulder feathers fan out at yaws from 10 to 170, in steps of 40.
    /// </summary>
    public static FigureModel Build() => Doll.Upright(Body)
        .SkullHead(Dyes.Bone, Dyes.Venom)
        .Head(Hats.Hood(Plum, Dyes.Gold), Hats.Antlers(Dyes.Rope, 1.05f), Armoury.Gem(Dyes.Venom, 0.17f).Move(0, 1.08f, 0.58f))
        .Head(Braid().Paired())
        .Plume(V(0, 0.5f, -0.7f), Hats.HoodPoint(Plum))
        .Torso(Bones.Ribs(Dyes.Bone), Outfits.Tatters(Plum, 0.3f, 1.3f, 0.75f))
        .Torso(Outfits.Belt(Dyes.DarkLeather, Dyes.Gold, 0.85f, 0.28f))
        .Torso(Outfits.Quiver(Dyes.DarkLeather, Dyes.Venom))
        .Cape(Plum.Shade(0.8f), Dyes.Gold, ragged: 0.4f)
        .BoneLimbs(Dyes.Bone)
        .Shoulders(
            Many(5, index => Hats.Feather(Dyes.BlackIron, 2.2f).FadeTo(Dyes.Ghost).Turn(50, 10 + index * 40, 0)),
            Dome(Dyes.Gold, 0.7f))
        .Bow(Dyes.DarkLeather, Dyes.Venom, Many(3, Thorn))
        .Finish(1.52f, Repertoires.Champion());

    /// <summary>
    /// Heights rise evenly, 0.09, 0.17, 0.25, while depth falls with the square of the index, 0.03,
    /// 0.012, -0.042, so the row curves instead of running straight.
    /// </summary>
    private static Shape Thorn(int index) =>
        Spike(Dyes.Venom, Vector3.Zero, V(0, 0.06f, 0.11f), 0.024f, 4).Glow(0.7f)
            .Move(0, 0.09f + index * 0.08f, 0.03f - index * index * 0.018f);

    /// <summary>
    /// Five beads shrink from 0.26 to 0.16 as they drop from -0.5 to -1.86 and drift forward. It
    /// makes one side only; Build pairs it.
    /// </summary>
    private static Shape Braid() =>
        Many(5, index => Ball(Snow, 0.26f - index * 0.025f, 5).Move(0.82f, -0.5f - index * 0.34f, 0.55f + index * 0.08f));
}

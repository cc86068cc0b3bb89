/*
 * Fits the shared skeleton with bandana, cutlass and shield, and finishes it with the swordsman's
 * repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A castaway of the wreck, still in his bandana, with a rusty cutlass and the lid of a barrel.</summary>
internal static class SkeletonWeakFigure
{
    private static readonly Color Cloth = Color.Hex("#1fa58c");

    /// <summary>
    /// The leaf is tilted before Paired mirrors it, so the bandana's two tails spread apart. Their
    /// last Move repeats the point given to Plume; change both, or the tails will sway about a
    /// point away from the knot.
    /// </summary>
    public static FigureModel Build() => Bones.Skeleton(Physique.Bony, Dyes.Bone, Dyes.Ember)
        .Head(Hats.Bandana(Cloth, Dyes.Ivory), Ring(Dyes.Gold, 0.2f, 0.05f, 6, 3).TurnX(90).Move(1, -0.4f, 0.1f))
        .Plume(V(0.5f, 0.2f, -0.85f), Leaf(Cloth, 1, 0.5f, 30).TurnZ(25).Paired().Turn(-100, -35, 0).Move(0.5f, 0.2f, -0.85f))
        .Torso(Outfits.Tatters(Cloth.Shade(0.8f), 0.25f, 0.9f, 0.75f, 6), Outfits.Belt(Dyes.DarkLeather, Dyes.Gold, 0.85f, 0.22f))
        .RightHand(Armoury.Cutlass(Dyes.Rust, Dyes.Gold))
        .LeftHand(Armoury.RoundShield(Dyes.Wood, Dyes.Iron, 0.14f))
        .Finish(0.8f, Repertoires.Swordsman());
}

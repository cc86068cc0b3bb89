/*
 * Dresses the shared skeleton as a hooded archer, with the same repertoire as GraveArcherFigure.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>What is left of one of the wood's bandits, in Nariss's colours.</summary>
internal static class SkeletonArcherFigure
{
    private static readonly Color Cloth = Color.Hex("#b0488a");

    /// <summary>
    /// The with expression changes Head on a copy, so other figures built on Bony keep theirs. The
    /// hood's point goes on the Plume joint, where it can sway apart from the hood.
    /// </summary>
    public static FigureModel Build() => Bones.Skeleton(Physique.Bony with { Head = 0.22f }, Dyes.Bone, Dyes.Ember)
        .Head(Hats.Hood(Cloth, Dyes.Rope))
        .Plume(V(0, 0.5f, -0.7f), Hats.HoodPoint(Cloth))
        .Torso(Outfits.Mantle(Cloth), Outfits.Tatters(Dyes.Leather, 0.25f, 0.8f, 0.75f, 6))
        .Torso(Outfits.Quiver(Dyes.DarkLeather, Dyes.Moss))
        .Bow(Dyes.Rope, Dyes.Bone)
        .Finish(0.8f, Repertoires.Archer());
}

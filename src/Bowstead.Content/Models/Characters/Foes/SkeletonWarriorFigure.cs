/*
 * Arms the shared skeleton with a horned helmet, sword and round shield, and finishes it with the
 * swordsman's repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A raider from the barrows, in a horned helmet.</summary>
internal static class SkeletonWarriorFigure
{
    /// <summary>
    /// Colours both the tabard and the shield, so one change keeps them matched.
    /// </summary>
    private static readonly Color Cloth = Color.Hex("#c7862c");

    public static FigureModel Build() => Bones.Skeleton(Physique.Bony, Dyes.Bone, Dyes.Ghost)
        .Head(Hats.Helmet(Dyes.Iron, Dyes.Rust), Hats.Horns(Dyes.Rope).Lift(0.1f))
        .Torso(Outfits.Belt(Dyes.DarkLeather, Dyes.Steel, 0.88f, 0.25f), Outfits.Tabard(Cloth, 0.85f))
        .Shoulders(Limbs.Pauldron(Dyes.Iron, Dyes.Rust))
        .RightHand(Armoury.Sword(Dyes.Steel, Dyes.Rust, 0.52f))
        .LeftHand(Armoury.RoundShield(Cloth, Dyes.Iron, 0.18f))
        .Finish(0.9f, Repertoires.Swordsman());
}

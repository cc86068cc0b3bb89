/*
 * Builds the drummer in one chain: Build takes an upright bony body, adds skull, hat, clothes and
 * drum, and ends with Finish, which gets the drummer's repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>The drummer boy of a dead regiment.</summary>
internal static class DrummerFigure
{
    private static readonly Color Coat = Color.Hex("#2f8f62");

    public static FigureModel Build() => Doll.Upright(Physique.Bony)
        .SkullHead(Dyes.Bone, Dyes.Flame)
        .Head(Shako().Lift(0.62f).Turn(-14, 0, -8))
        .Plume(V(0, 1.6f, 0), Hats.Feather(Dyes.Ivory, 1.1f).Around(2).Move(0.24f, 1.6f, 0.2f))
        .Torso(Outfits.Tunic(Coat, Dyes.Gold), Outfits.Sash(Dyes.Ivory))
        .BoneLimbs(Dyes.Bone)
        .Shoulders(Bandsmen.Epaulette(Dyes.Gold))
        .Drum(Color.Hex("#a23c7c"), Dyes.Gold, 0.15f)
        .Finish(0.85f, Repertoires.Drummer());

    /// <summary>
    /// The pairs are radius and height, so the hat widens from 0.72 at its foot to 0.86 at height
    /// 1. The gold ring repeats 0.86 to sit on that rim; change both together.
    /// </summary>
    private static Shape Shako() => Join(
        Lathe(Coat, 10, (0.72f, 0), (0.86f, 1)).Mottle(),
        Ring(Dyes.Gold, 0.86f, 0.07f, 10, 3).Lift(0.98f),
        Egg(Dyes.Ink, 0.72f, 0.08f, 0.55f, 6).Move(0, 0.08f, 0.5f),
        Faces.Spot(Dyes.Gold, 0.22f, 0.28f, 0.1f, 6).Move(0, 0.55f, 0.76f));
}

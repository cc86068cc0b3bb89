/*
 * Builds a robed, skull-headed mage with staff and open book, and finishes it with the mage's
 * repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A scholar who has not noticed that he died, and still carries his book.</summary>
internal static class TowerMageFigure
{
    private static readonly Color Velvet = Color.Hex("#7a44c4");

    /// <summary>
    /// The book is lifted after it is scaled, so the 0.06 counts in full; the other way round it
    /// would shrink to 0.0072.
    /// </summary>
    public static FigureModel Build() => Doll.Upright(Physique.Robed)
        .SkullHead(Dyes.Bone, Dyes.Flame)
        .Head(Hats.Pointed(Velvet, Dyes.Gold.Shade(0.8f)))
        .Torso(Outfits.Robe(Velvet, Dyes.Gold), Outfits.Mantle(Velvet.Shade(0.7f)), Outfits.Belt(Dyes.DarkLeather, Dyes.Gold))
        .Arms(Velvet, Velvet, Dyes.Bone, cuff: 1.9f)
        .RightHand(Armoury.Staff(Dyes.Wood, Armoury.Claw(Dyes.Gold, Dyes.Venom)))
        .LeftHand(Armoury.OpenBook(Dyes.Leather).Scale(0.12f).Lift(0.06f))
        .Finish(0.88f, Repertoires.Mage());
}

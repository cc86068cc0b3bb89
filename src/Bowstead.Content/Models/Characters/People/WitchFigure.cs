/*
 * Dresses a robed Folk.Person as the witch, with hat, broom and a glowing flask, and finishes it
 * at scale 0.8.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.People;

/// <summary>The witch: mostly hat, with a broom in one hand and something green in the other.</summary>
internal static class WitchFigure
{
    private static readonly Color Plum = Color.Hex("#6a3c9c");
    private static readonly Color Silver = Color.Hex("#dcd6ec");

    private static readonly Physique Body = Physique.Robed with { Leg = 0.26f, Head = 0.22f };

    /// <summary>
    /// The flask narrows to 0.02 at height 0.14, and the stopper, a little wider at 0.022, starts
    /// at that height.
    /// </summary>
    public static FigureModel Build() => Folk.Person(Body, Dyes.Skin, Silver, Dyes.Sorcery)
        .Head(Hair.Bob(Silver), Hair.Bunch(Silver, V(0.8f, 0.1f, -0.1f), V(0.3f, -1.7f, 0.5f)).Paired())
        .Head(Hats.Pointed(Plum, Dyes.Ember, brim: 1.8f, height: 2.1f).Lift(0.12f))
        .Torso(Outfits.Robe(Plum, Plum.Shade(0.7f)), Outfits.Mantle(Color.Hex("#2f9a8a")))
        .Torso(Outfits.Belt(Dyes.DarkLeather, Dyes.Gold))
        .Arms(Plum, Plum, Dyes.Skin, cuff: 1.8f)
        .RightHand(Broom())
        .LeftHand(
            Lathe(Dyes.Venom, 6, (0.03f, 0.03f), (0.06f, 0.08f), (0.02f, 0.14f)).Glow(0.8f),
            Cylinder(Dyes.Wood, 0.022f, 0.04f, 5).Lift(0.14f))
        .Finish(0.8f, Stances.StaffBearer);

    /// <summary>
    /// The binding sits at -0.7, where the bristles are about 0.61 wide, so its radius of 0.62 hugs
    /// them. The last lathe point goes back from 1.9 to 1.6 and hollows the end of the brush.
    /// </summary>
    private static Shape Broom() => Armoury.Staff(
        Dyes.Leather,
        Lathe(Dyes.Gold.Shade(0.9f), 9, (0.4f, -1.2f), (1, 0.2f), (1.15f, 1.9f), (0, 1.6f)).Mottle(0.14f),
        Ring(Plum, 0.62f, 0.16f, 8, 3).Lift(-0.7f));
}

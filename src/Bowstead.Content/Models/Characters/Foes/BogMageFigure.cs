/*
 * Builds a small robed mage from shared parts, with a reed hat and a staff lantern of its own, and
 * gives it the mage repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A dead herbalist in a hat of reeds, who fishes for souls with a lantern.</summary>
internal static class BogMageFigure
{
    private static readonly Color Sacking = Color.Hex("#8a4f6e");

    public static FigureModel Build() => Doll.Upright(Physique.Robed)
        .SkullHead(Dyes.OldBone, Dyes.Venom)
        .Head(ReedHat().Lift(0.62f).TurnX(-24), Faces.Beard(Dyes.Moss, 0.7f).Lift(-0.25f))
        .Torso(Outfits.Robe(Sacking, Sacking.Shade(0.7f)), Outfits.Tatters(Dyes.Rope.Shade(0.8f), 1.6f, 0.9f, 0.85f, 10))
        .Arms(Sacking, Sacking, Dyes.OldBone, cuff: 1.8f)
        .RightHand(Armoury.Staff(Dyes.DarkLeather, Lantern()))
        .Finish(0.88f, Repertoires.Mage());

    /// <summary>
    /// The mottling covers only the reeds, since the mushroom is added afterwards.
    /// </summary>
    private static Shape ReedHat() =>
        Lathe(Dyes.Rope, 14, (1.6f, -0.1f), (0.8f, 0.42f), (0, 1.05f)).Mottle(0.12f)
        + Growths.Mushroom(Dyes.Venom, glow: 0.7f).Scale(0.7f).TurnZ(-25).Move(0.7f, 0.45f, 0.2f);

    /// <summary>
    /// The horn rises and bends forward to end at z = 2. Cone and glowing ball share that z, at
    /// heights 0.8 and 0.3, so they hang below the tip; move all three together.
    /// </summary>
    private static Shape Lantern() => Join(
        Horn(Dyes.DarkLeather, V(0, -1, 0), V(0, 2.8f, 0), V(0, 1.6f, 2), 0.3f, 0.14f),
        Cone(Dyes.BlackIron, 0.9f, 0.7f).Move(0, 0.8f, 2),
        Ball(Dyes.Venom, 0.8f, 6).Glow().Move(0, 0.3f, 2));
}

/*
 * Builds the knight on the sturdy upright body, with Turret as the emblem on its shield, and
 * finishes it with the swordsman's repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A suit of plate with nobody in it.</summary>
internal static class TowerKnightFigure
{
    private static readonly Color Livery = Color.Hex("#f08a24");

    public static FigureModel Build() => Doll.Upright(Physique.Sturdy)
        .Head(Hats.GreatHelm(Dyes.Steel, Dyes.Gold))
        .GlaringEyes(Dyes.Flame, side: 22, up: 5, size: 0.95f, depth: 1.02f)
        .Plume(Vector3.UnitY, Hats.Crest(Livery))
        .Torso(Outfits.Breastplate(Dyes.Steel, Dyes.Gold), Outfits.Tabard(Livery))
        .Arms(Dyes.Iron, Dyes.Steel, Dyes.Iron, cuff: 1.4f)
        .Shoulders(Limbs.Pauldron(Dyes.Steel, Dyes.Gold))
        .Legs(Dyes.Iron, Dyes.Steel)
        .RightHand(Armoury.Sword(Dyes.Steel, Dyes.Gold, 0.64f, 0.07f))
        .LeftHand(Armoury.KiteShield(Livery, Dyes.Steel, Turret()))
        .Finish(0.95f, Repertoires.Swordsman());

    private static Shape Turret()
    {
        (float, float)[] half = [(0, -1.4f), (0.7f, -1.4f), (0.5f, 0.3f), (0.9f, 0.6f), (0.9f, 1.3f), (0.4f, 1.3f), (0, 0.9f)];
        // The points trace one half, starting and ending at x 0 so that the mirrored half meets it
        // along the middle. The top drops from 1.3 at x 0.4 to 0.9 at x 0, which makes a notch 0.8
        // wide between two battlements.
        return Extrude(Dyes.Ivory, 0.3f, half).Paired();
    }
}

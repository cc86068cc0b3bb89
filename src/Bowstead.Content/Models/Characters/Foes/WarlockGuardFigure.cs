/*
 * Builds an armoured guard on a changed sturdy body and finishes it with the swordsman's
 * repertoire, as TowerKnightFigure does.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>Black iron, horns and spikes, with the warlock's fire inside.</summary>
internal static class WarlockGuardFigure
{
    private static readonly Color Plate = Color.Hex("#3b3a44");
    /// <summary>
    /// Colours the tabard and the cape, whose second colour is a shade of it and follows any change
    /// here.
    /// </summary>
    private static readonly Color Livery = Color.Hex("#c02c94");

    /// <summary>
    /// The with expression sets Girth and Limb on a copy, so TowerKnightFigure's Sturdy body is
    /// untouched. The flame's origin is 0.25 above the plume's point at height 1.
    /// </summary>
    public static FigureModel Build() => Doll.Upright(Physique.Sturdy with { Girth = 0.2f, Limb = 0.058f })
        .Head(Hats.GreatHelm(Plate, Dyes.Gold), Hats.Horns(Dyes.OldBone, 1.45f))
        .GlaringEyes(Dyes.Sorcery, side: 22, up: 5, size: 1.1f, depth: 1.02f)
        .Plume(Vector3.UnitY, Armoury.Flame(Dyes.Sorcery, Dyes.Ivory, 0.3f).Lift(1.25f))
        .Torso(Outfits.Breastplate(Plate, Dyes.Sorcery), Outfits.Tabard(Livery))
        .Cape(Livery, Livery.Shade(0.7f), ragged: 0.45f)
        .Arms(Dyes.BlackIron, Plate, Dyes.BlackIron, cuff: 1.4f)
        .Shoulders(Limbs.Pauldron(Plate, Dyes.Gold), Cone(Dyes.Steel, 0.35f, 1.1f, 4).Lift(0.9f))
        .Legs(Dyes.BlackIron, Plate)
        .RightHand(Armoury.BattleAxe(Plate, Dyes.Steel))
        .LeftHand(Armoury.KiteShield(Dyes.BlackIron, Dyes.Steel, Bones.Trophy(Dyes.Bone, Dyes.Sorcery)))
        .Finish(1, Repertoires.Swordsman());
}

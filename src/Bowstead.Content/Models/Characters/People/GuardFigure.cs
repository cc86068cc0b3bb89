/*
 * Dresses a sturdy Folk.Person in plate and academy blue, arms it with spear and shield, and
 * finishes it at scale 0.82.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.People;

/// <summary>A guard of the academy, proud of his moustache.</summary>
internal static class GuardFigure
{
    /// <summary>
    /// The moustache half starts at x = 0.02, so the pair almost meets in the middle. In the last
    /// line Stride applies to ShieldArm alone, before the two stances are added.
    /// </summary>
    public static FigureModel Build() => Folk.Person(Physique.Sturdy, Dyes.TanSkin, Dyes.DarkLeather, Dyes.Leather)
        .Head(Hats.Helmet(Dyes.Steel, Dyes.Gold).Lift(0.1f))
        .Head(Horn(Dyes.DarkLeather, V(0.02f, -0.32f, 0.96f), V(0.5f, -0.55f, 0.98f), V(0.75f, -0.25f, 0.85f), 0.13f).Paired())
        .Plume(Vector3.UnitY, Hats.Crest(Folk.AcademyBlue).Lift(0.12f))
        .Torso(Outfits.Breastplate(Dyes.Steel, Dyes.Gold), Outfits.Tabard(Folk.AcademyBlue))
        .Arms(Folk.AcademyBlue, Dyes.Steel, Dyes.TanSkin)
        .Shoulders(Limbs.Pauldron(Dyes.Steel, Dyes.Gold))
        .Legs(Dyes.Ivory, Dyes.DarkLeather)
        .RightHand(Armoury.Spear(Dyes.Steel, Folk.AcademyBlue))
        .LeftHand(Armoury.KiteShield(Folk.AcademyBlue, Dyes.Gold, Faces.Spot(Dyes.Gold, 1, 1.3f, 0.4f, 6)))
        .Finish(0.82f, Stances.StaffArm + Stances.ShieldArm.Stride(0, 0, 5));
}

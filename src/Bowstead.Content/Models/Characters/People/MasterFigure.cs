/*
 * Dresses a robed, slightly stouter Folk.Person as the old master, with beard, cape, staff and
 * cap, and finishes it at scale 0.88.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.People;

/// <summary>The academy's old master, in his robes for the graduation.</summary>
internal static class MasterFigure
{
    private static readonly Color Snow = Color.Hex("#f4f4f8");

    /// <summary>
    /// The cap is lifted before it is tilted, so it swings about the middle of the head and stays
    /// seated on it.
    /// </summary>
    public static FigureModel Build() => Folk.Person(Physique.Robed with { Girth = 0.17f }, Dyes.Skin, Snow, Dyes.Iron)
        .Head(Faces.Beard(Snow, 1), Faces.Brows(Snow, slant: -12, thickness: 0.1f, up: 23, length: 0.24f))
        .Head(Hair.Bunch(Snow, V(0.85f, 0.4f, -0.2f), V(0.25f, -1.1f, 0)).Paired(), Cap().Lift(0.68f).TurnX(-16))
        .Torso(Outfits.Robe(Dyes.Ivory, Dyes.Gold), Outfits.Mantle(Folk.AcademyBlue))
        .Cape(Folk.AcademyBlue, Dyes.Gold)
        .Arms(Folk.AcademyBlue, Dyes.Ivory, Dyes.Skin, cuff: 1.9f)
        .RightHand(Armoury.Staff(Dyes.Wood, Armoury.Claw(Dyes.Gold, Color.Hex("#7fd8ff"))))
        .Finish(0.88f, Stances.StaffArm.Left(4, 26, 30));

    /// <summary>
    /// The square board is turned by 45 degrees, which puts a corner at x = 1.34. The tassel runs
    /// from the centre and ends at 1.35, so it hangs just off that corner.
    /// </summary>
    private static Shape Cap() => Join(
        Cylinder(Folk.AcademyBlue.Shade(0.8f), 0.76f, 0.42f),
        Box(Folk.AcademyBlue, 1.9f, 0.12f, 1.9f).TurnY(45).Lift(0.46f),
        Horn(Dyes.Gold, V(0, 0.56f, 0), V(1.55f, 0.75f, 0), V(1.35f, -0.2f, 0), 0.05f, 0.12f, 4));
}

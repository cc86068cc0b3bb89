/*
 * Builds four student figures from one base. Student returns an unfinished doll with face, hair
 * and uniform, and each public method adds its own parts and tools before Finish turns it into a
 * model. A change in Student therefore reaches all four.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.People;

/// <summary>The hero's year at the academy: one uniform, four callings.</summary>
internal static class StudentFigures
{
    /// <summary>
    /// Shared by the four Finish calls, so the students stay in scale with one another.
    /// </summary>
    private const float Size = 0.74f;

    private static readonly Color Blond = Color.Hex("#f2c85a");
    private static readonly Color Raven = Color.Hex("#33283c");
    private static readonly Color Chestnut = Color.Hex("#7a4326");
    private static readonly Color Rose = Color.Hex("#f08aa8");

    public static FigureModel Squire() => Student(Dyes.Skin, Blond)
        .Head(Hair.Tufts(Blond))
        .RightHand(Armoury.Sword(Dyes.Wood, Dyes.Leather))
        .LeftHand(Armoury.RoundShield(Folk.AcademyBlue, Dyes.Steel, 0.13f))
        .Finish(Size, Stances.Swordsman);

    /// <summary>
    /// The gold rings lie about 1.03 from the head's centre, where the buns, centred at about 1.28,
    /// come out of it.
    /// </summary>
    public static FigureModel Apprentice() => Student(Dyes.DarkSkin, Raven)
        .Head(Ball(Raven, 0.5f).Move(0.8f, 0.95f, -0.3f).Paired())
        .Head(Ring(Dyes.Gold, 0.36f, 0.08f, 8, 3).TurnZ(-40).Move(0.62f, 0.78f, -0.25f).Paired())
        .RightHand(Armoury.Staff(Dyes.Wood, Armoury.Claw(Dyes.Wood, Dyes.Flame)))
        .Finish(Size, Stances.StaffArm.Left(4, 24, 18));

    /// <summary>
    /// TurnX stands the ring upright before OnFace places it, and Paired makes the second lens. The
    /// book is scaled before it is lifted, so the 0.06 is not shrunk.
    /// </summary>
    public static FigureModel Scholar() => Student(Dyes.TanSkin, Chestnut)
        .Head(Ring(Dyes.Gold, 0.32f, 0.04f, 8, 3).TurnX(90).OnFace(22, 1, 1.03f).Paired())
        .LeftHand(Armoury.OpenBook(Dyes.Maw).Scale(0.12f).Lift(0.06f))
        .Finish(Size, Pose.Rest.Left(30, 10, 55, twist: 10).Right(4, 24, 18));

    public static FigureModel Ranger() => Student(Dyes.Skin, Rose)
        .Plume(V(0, 0.8f, -0.7f), Hair.Bunch(Rose, V(0, 1, -0.6f), V(0.3f, -1.5f, -1)))
        .Torso(Outfits.Quiver(Dyes.Leather, Folk.AcademyBlue))
        .Bow(Dyes.Wood, Dyes.Ivory)
        .Finish(Size, Stances.Archer);

    /// <summary>
    /// Callers may go on adding to a slot filled here, as Ranger does with a quiver on the torso.
    /// </summary>
    private static Doll Student(Color skin, Color hair) => Folk.Person(Physique.Slight, skin, hair, Dyes.Leather)
        .Head(Hair.Bob(hair))
        .Torso(Outfits.Tunic(Dyes.Ivory, Folk.AcademyBlue), Outfits.Mantle(Folk.AcademyBlue))
        .Torso(Outfits.Belt(Dyes.Leather, Dyes.Gold))
        .Arms(Dyes.Ivory, Dyes.Ivory, skin)
        .Legs(Dyes.BlackIron, Dyes.Leather);
}

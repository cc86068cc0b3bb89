/*
 * Builds the ring merchant on a bare doll rather than a Folk.Person, so Build supplies the face,
 * ears and eyes itself. Hoop makes the earrings, the eyeglass and the ring on show. The pack goes
 * on the torso, behind the back, and Finish adds the leaning pose last.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.People;

/// <summary>The ring merchant: a goblin in a fez, bent under his pack, holding up his best piece.</summary>
internal static class RingGoblinFigure
{
    private static readonly Color Green = Color.Hex("#8cc44c");
    private static readonly Color Wine = Color.Hex("#a8305c");

    private static readonly Physique Body = Physique.Slight with { Leg = 0.17f, Torso = 0.24f, Girth = 0.16f, Head = 0.24f };

    /// <summary>
    /// The tassel is not turned with the fez; its start is written for the tilted hat. Turning the
    /// crown's middle at 1.45 by 12 degrees gives (-0.30, 1.42), so a new tilt needs new tassel
    /// points.
    /// </summary>
    public static FigureModel Build() => Doll.Upright(Body)
        .Head(Faces.Human(Green, Dyes.DarkLeather), Faces.PointedEars(Green, 1.15f), Hoop(0.2f).Move(1.35f, -0.3f, 0).Paired())
        .Head(Horn(Green.Shade(0.9f), V(0, -0.12f, 0.85f), V(0, -0.02f, 1.3f), V(0, -0.2f, 1.45f), 0.17f, 0.04f))
        .Head(Hoop(0.3f).OnFace(24, 1, 1.03f))
        .Head(Lathe(Wine, 8, (0.56f, 0.8f), (0.42f, 1.45f)).TurnZ(12))
        .Head(Horn(Dyes.Gold, V(-0.3f, 1.42f, 0), V(0.3f, 1.8f, 0), V(0.45f, 1.1f, 0.1f), 0.04f, 0.1f))
        .Eyes(Faces.BrightEyes(Dyes.Gold))
        .Torso(Outfits.Tunic(Wine, Dyes.Gold), Outfits.Belt(Dyes.DarkLeather, Dyes.Gold), Pack().Move(0, 1.3f, -2))
        .Arms(Dyes.Ivory, Green, Green)
        .Legs(Dyes.DarkLeather, Wine)
        .RightHand(Hoop(0.07f).Lift(0.11f), Armoury.Gem(Dyes.Ghost, 0.04f).Lift(0.21f))
        .Finish(0.72f, Stances.StaffArm.Left(4, 28, 24).Stride(0, 0, 8).Lean(8));

    /// <summary>
    /// The band's thickness is a fifth of the radius, so large and small hoops keep the same look.
    /// </summary>
    private static Shape Hoop(float radius) => Ring(Dyes.Gold, radius, radius * 0.2f, 8, 3).TurnX(90);

    /// <summary>
    /// TurnZ lays the gold bands round the roll, which runs along X; their radius of 0.53 just
    /// clears its 0.5.
    /// </summary>
    private static Shape Pack() => Join(
        Box(Dyes.Leather, 2.5f, 2.8f, 1.9f, 0.45f).Mottle(),
        Rod(Color.Hex("#2f9a8a"), V(-1.6f, 1.8f, -0.2f), V(1.6f, 1.8f, -0.2f), 0.5f, sides: 7),
        Ring(Dyes.Gold, 0.53f, 0.08f, 7, 3).TurnZ(90).Move(0.9f, 1.8f, -0.2f).Paired(),
        Box(Dyes.Wood, 0.6f, 1.1f, 1.1f).Move(1.45f, -0.4f, 0).Paired());
}

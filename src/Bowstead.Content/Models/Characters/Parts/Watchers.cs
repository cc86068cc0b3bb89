/*
 * Assembles the eye wizard's doll. The eyeball and Lids form the head, Iris goes on as the eyes,
 * and two of the Outfits shapes dress the torso. Lids and ball are made about the Y axis and then
 * turned to face +Z.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>The body of an eye wizard: one great eye above a collar, with feelers in place of legs.</summary>
internal static class Watchers
{
    private static readonly Physique Bulbous = new()
    {
        Leg = 0.3f,
        Torso = 0.16f,
        Girth = 0.19f,
        Head = 0.3f,
        Arm = 0.26f,
        Limb = 0.04f,
    };

    /// <summary>
    /// At the iris's radius of 0.56 the ball's surface lies at about z = 0.80, so moving the iris
    /// to 0.84 keeps it clear. The feelers stand at 30, 90 and 150 degrees, half a circle.
    /// </summary>
    public static Doll Watcher(Color flesh, Color cloth, Color iris) => Doll.Upright(Bulbous)
        .Head(Ball(Dyes.Ivory, 0.98f, 12).TurnX(90), Lids(flesh))
        .Eyes(Iris(iris).Move(0, 0, 0.84f))
        .Torso(Outfits.Mantle(cloth), Outfits.Tatters(cloth.Shade(0.8f), 1.2f, 1.9f, 0.85f))
        .Torso(Ring(Dyes.Gold, 1.3f, 0.12f).Lift(1.4f))
        .Arms(cloth, cloth, flesh, cuff: 1.7f)
        .Legs(Many(3, index => Feeler(flesh).TurnY(30 + index * 60).Move(-0.07f, 0, 0)));

    /// <summary>
    /// Where removes the flat top that would cover the eye. It tests Normal.Y, so it must run
    /// before TurnX.
    /// </summary>
    private static Shape Lids(Color flesh) => Join(
        Lathe(flesh, 12, (0, -1.06f), (0.55f, -0.9f), (0.95f, -0.48f), (1.07f, 0.05f), (0.92f, 0.52f))
            .Where(face => face.Normal.Y < 0.99f).Mottle(),
        Ring(flesh.Shade(0.75f), 0.86f, 0.11f, 12).Lift(0.54f)).TurnX(90);

    /// <summary>
    /// Each layer sits further forward than the one before, or the wider disc would hide it.
    /// </summary>
    private static Shape Iris(Color color) => Join(
        Faces.Spot(color.Shade(0.45f), 0.56f, 0.56f, 0.17f, 10),
        Faces.Spot(color, 0.46f, 0.46f, 0.18f, 10).Glow(0.9f).Move(0, 0, 0.04f),
        Faces.Spot(Dyes.Ink, 0.13f, 0.36f, 0.08f, 6).Move(0, 0, 0.18f),
        Faces.Spot(Color.White, 0.09f, 0.09f, 0.05f, 6).Glow().Move(0.2f, 0.2f, 0.2f));

    private static Shape Feeler(Color flesh) =>
        Horn(flesh, V(0, 0.02f, 0.05f), V(0, -0.38f, 0.06f), V(0, -0.2f, 0.3f), 0.055f, 0.008f, segments: 5).Mottle();
}

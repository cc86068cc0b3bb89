/*
 * Fits a doll with a drum and two sticks, and makes a braided epaulette as a separate shape.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>The kit of a drummer.</summary>
internal static class Bandsmen
{
    /// <summary>Slung before the belly and tipped forward, with a bone in each hand to beat it.</summary>
    public static Doll Drum(this Doll doll, Color shell, Color hoops, float radius, Shape? emblem = null)
    {
        var drum = Join(
            Cylinder(shell, 1, 1, 10).Topped(Dyes.Rope.Shade(1.12f), 0.99f),
            Ring(hoops, 1, 0.09f, 10, 3).Row(2, Vector3.UnitY).Lift(0.5f),
            Rod(Dyes.Ivory, V(0, 0, 1.02f), V(0.6f, 1, 0.83f), 0.035f, sides: 3).Paired().Around(5),
            emblem?.TurnX(-90).Lift(1) ?? Shape.Empty);
        var stick = Rod(Dyes.Bone, V(0, -0.05f, 0), V(0, 0.24f, 0), 0.018f, sides: 4)
            + Ball(Dyes.Bone, 0.036f, 5).Move(0.022f, 0.25f, 0).Paired();
        // The drum is drawn at radius 1 until here. A girth of 0.2 and a radius of 0.15 put its
        // centre 0.29 forward, so before the tilt its back lies at 0.14, within the girth.
        var slung = drum.Scale(radius).TurnX(14).Move(0, -radius * 0.6f, doll.Physique.Girth * 0.7f + radius);
        return doll.On(Joints.Body, slung).RightHand(stick).LeftHand(stick);
    }

    public static Shape Epaulette(Color braid) => Lathe(braid, 8, (1, -0.25f), (0.95f, 0.3f), (0, 0.55f)).Mottle(0.12f);
}

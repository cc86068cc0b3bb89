using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.People;

/// <summary>
/// The young archer: a blue hood with a feather in it, a red cape, and a fringe that will not stay under the hood.
/// The player mostly sees his back, so that is where the tools of his trade are.
/// </summary>
internal static class HeroFigure
{
    private static readonly Color Blue = Color.Hex("#3585e6");
    private static readonly Color Sky = Color.Hex("#8fd0ff");
    private static readonly Color Red = Color.Hex("#e8403a");
    private static readonly Color Cream = Color.Hex("#fbefd2");
    private static readonly Color Breeches = Color.Hex("#d8c8a8");
    private static readonly Color Auburn = Color.Hex("#b5602a");
    private static readonly Color Yew = Color.Hex("#f0a83e");

    private static readonly Physique Lithe = new() { Leg = 0.31f, Torso = 0.31f, Girth = 0.155f, Head = 0.185f, Arm = 0.31f };

    public static FigureModel Build() => Doll.Upright(Lithe)
        .Head(Faces.Human(Dyes.Skin, Auburn.Shade(0.6f)), Hair.Fringe(Auburn), Hats.Hood(Blue, Sky), Circlet(), Cockade())
        .Eyes(Faces.BrightEyes(Color.Hex("#3aa0c8")))
        .Plume(V(0, 0.5f, -0.7f), Peak())
        .Torso(Outfits.Tunic(Blue.Shade(0.88f), Dyes.Gold), Outfits.Belt(Dyes.DarkLeather, Dyes.Gold), Outfits.Sash(Dyes.Leather))
        .Torso(Outfits.Mantle(Red), Ball(Dyes.Gold, 0.24f, 6).Move(0, 1.28f, 1.3f), Quiver())
        .Torso(Egg(Breeches, 1.05f, 0.5f, 1.05f).Lift(-0.25f))
        .Cape(Red, Dyes.Gold, length: 0.62f)
        .Arms(Cream, Dyes.Leather, Dyes.Skin)
        .Shoulders(Limbs.Pauldron(Blue, Dyes.Gold).Scale(0.85f))
        .Legs(Breeches, Dyes.Leather)
        .Bow(Yew, Cream).Stow(Joints.Bow)
        .SlungBow(Yew, Cream).Stow(Joints.SlungBow)
        .Prop(Joints.Axe, Joints.HandR, Armoury.WorkAxe()).Stow(Joints.Axe)
        .Finish(0.86f, HeroChoreography.Choreograph);

    /// <summary>A braid over the crown of the hood.</summary>
    private static Shape Circlet() => Ring(Dyes.Gold, 1.08f, 0.07f, 12, 3).TurnY(15).TurnX(90).Move(0, 0.07f, -0.48f)
        .Where(face => face.Centre.Y > -0.3f);

    /// <summary>The hood's point is short and flicks aside, so that it leaves the back in view.</summary>
    private static Shape Peak() =>
        Horn(Blue.Shade(0.85f), V(0, 0.55f, -0.55f), V(0, 1.1f, -1.2f), V(-0.75f, 1.15f, -1.45f), 0.55f, 0.06f, 7).Mottle(0.03f) +
        Ball(Dyes.Gold, 0.2f, 6).Move(-0.85f, 1.15f, -1.48f);

    private static Shape Cockade() => Join(
        Hats.Feather(Red, 1.8f).FadeTo(Dyes.Ember),
        Hats.Feather(Cream, 1.3f).TurnZ(-28),
        Ball(Dyes.Gold, 0.2f, 6)).Turn(10, 0, -42).Move(0.82f, 0.85f, -0.15f);

    /// <summary>Larger than life, and its arrows fan out past the shoulder.</summary>
    private static Shape Quiver()
    {
        var vanes = Extrude(Cream, 0.06f, (0, 0), (0.2f, 0.25f), (0.2f, 0.72f), (0, 0.55f), (-0.2f, 0.72f), (-0.2f, 0.25f));
        var arrow = Rod(Dyes.Rope, V(0, 0, 0), V(0, 1.3f, 0), 0.06f, sides: 3) + vanes.Glow(0.6f).Lift(1.05f);
        return Join(
            Lathe(Dyes.Leather, 6, (0.3f, -0.8f), (0.44f, 0.65f)),
            Ring(Dyes.Gold, 0.44f, 0.09f, 6).Lift(0.6f),
            Many(3, i => arrow.TurnZ(i * 17 - 17).Move(0, i % 2 * 0.15f, 0))).Turn(8, 0, -52).Move(0.4f, 0.9f, -1.7f);
    }
}

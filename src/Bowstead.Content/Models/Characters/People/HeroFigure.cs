using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.People;

/// <summary>
/// The young archer: a blue hood with a feather in it, a red cape, and a fringe that will not stay under the hood.
/// </summary>
internal static class HeroFigure
{
    private static readonly Color Blue = Color.Hex("#3585e6");
    private static readonly Color Red = Color.Hex("#e8403a");
    private static readonly Color Cream = Color.Hex("#fbefd2");
    private static readonly Color Auburn = Color.Hex("#b5602a");

    public static FigureModel Build() => Doll.Upright(Physique.Slight with { Leg = 0.24f, Head = 0.215f, Arm = 0.27f })
        .Head(Faces.Human(Dyes.Skin, Auburn.Shade(0.6f)), Hair.Fringe(Auburn), Hats.Hood(Blue, Color.Hex("#8fd0ff")), Cockade())
        .Eyes(Faces.BrightEyes(Color.Hex("#3aa0c8")))
        .Plume(V(0, 0.5f, -0.7f), Hats.HoodPoint(Blue), Ball(Dyes.Gold, 0.2f, 6).Move(0, 0.3f, -2.05f))
        .Torso(Outfits.Tunic(Blue.Shade(0.88f), Dyes.Gold), Outfits.Belt(Dyes.DarkLeather, Dyes.Gold), Outfits.Sash(Dyes.Leather))
        .Torso(Outfits.Mantle(Red), Ball(Dyes.Gold, 0.24f, 6).Move(0, 1.28f, 1.3f), Outfits.Quiver(Dyes.Leather, Cream))
        .Cape(Red, Red.Shade(0.85f))
        .Arms(Cream, Dyes.Leather, Dyes.Skin)
        .Legs(Color.Hex("#41466b"), Dyes.Leather)
        .Bow(Color.Hex("#e09a3e"), Cream).Stow(Joints.Bow)
        .Prop(Joints.Axe, Joints.HandR, Armoury.WorkAxe()).Stow(Joints.Axe)
        .Finish(0.75f, HeroChoreography.Choreograph);

    private static Shape Cockade() =>
        (Hats.Feather(Red, 1.4f).FadeTo(Dyes.Ember) + Ball(Dyes.Gold, 0.16f, 6)).Turn(-8, 0, -28).Move(0.84f, 0.88f, 0.15f);
}

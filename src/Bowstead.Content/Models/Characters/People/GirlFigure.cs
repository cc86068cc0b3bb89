/*
 * Dresses a Folk.Person as the girl and finishes it as a figure model at scale 0.75. Build adds
 * the parts to the doll, and Finish comes last with the pose. Flower, Basket and Pigtail are
 * modelled separately, each in the space of the part that carries it.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.People;

/// <summary>The girl who knows the land: red bunches, a flower in her hair and a basket of apples.</summary>
internal static class GirlFigure
{
    private static readonly Color Copper = Color.Hex("#e8742e");
    private static readonly Color Dress = Color.Hex("#f5c840");
    private static readonly Color Green = Color.Hex("#2f9a6a");

    private static readonly Physique Body = Physique.Slight with { Girth = 0.135f, Limb = 0.04f };

    /// <summary>
    /// The belt covers 0.36 to 0.64 and so hides the skirt's top edge at 0.45. The ivory ring trims
    /// the lower edge at -0.65, with the same 12 sides as the skirt.
    /// </summary>
    public static FigureModel Build() => Folk.Person(Body, Dyes.Skin, Copper, Green)
        .Head(Hair.Bob(Copper), Flower().OnFace(-48, 46, 1.14f))
        .Plume(V(0, 0.4f, -0.3f), Pigtail().Paired())
        .Torso(Outfits.Tunic(Green, Dress), Lathe(Dress, 12, (1.7f, -0.65f), (1.45f, -0.1f), (0.95f, 0.45f)).Mottle(0.04f))
        .Torso(Ring(Dyes.Ivory, 1.68f, 0.1f, 12, 3).Lift(-0.65f), Outfits.Belt(Dyes.Leather, Dyes.Gold, 1, 0.5f))
        .Arms(Dyes.Ivory, Dyes.Skin, Dyes.Skin, cuff: 0.9f)
        .Legs(Dyes.Skin, Dyes.Leather)
        .LeftHand(Basket())
        .Finish(0.75f, Stances.Easy.Left(14, 0, 52, swing: 40, twist: 22).Look(0, 0, 5));

    /// <summary>
    /// Around turns about Y, so the petals are laid flat, spread into a ring and stood up again to
    /// face forward.
    /// </summary>
    private static Shape Flower() => Join(
        Faces.Spot(Dyes.Ivory, 0.13f, 0.19f, 0.06f, 5).Lift(0.22f).TurnX(-90).Around(5).TurnX(90),
        Faces.Spot(Dyes.Gold, 0.12f, 0.12f, 0.12f, 6));

    /// <summary>
    /// The handle ends at x = 0.1 and -0.1, on the rim of radius 0.105 at the same height.
    /// </summary>
    private static Shape Basket() => Join(
        Lathe(Dyes.Wood, 8, (0.07f, -0.19f), (0.105f, -0.09f)).Mottle(0.12f),
        Horn(Dyes.Wood, V(-0.1f, -0.09f, 0), V(0, 0.1f, 0), V(0.1f, -0.09f, 0), 0.012f, 0.012f, 4),
        Ball(Color.Hex("#e2453c"), 0.042f, 6).Move(0, -0.07f, 0.048f).Around(3));

    /// <summary>
    /// The hair starts at the height and depth of the Plume point, so both bunches hang from one
    /// line with it.
    /// </summary>
    private static Shape Pigtail() =>
        Hair.Bunch(Copper, V(0.95f, 0.4f, -0.3f), V(0.6f, -1.45f, 0.2f)) + Ball(Green, 0.22f, 5).Move(1.05f, 0.42f, -0.25f);
}

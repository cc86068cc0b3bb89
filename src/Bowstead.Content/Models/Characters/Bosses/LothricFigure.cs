/*
 * Assembles one boss model in a single builder chain: a skull-headed upright body gets its shapes
 * joint by joint, and Finish closes the chain with a size of 1.4 and the drummer repertoire. The
 * private helpers only return shapes, which Build then tilts, moves and pairs.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Bosses;

/// <summary>Lothric, drum major of the dead: a general's hat, a war drum, and his regiment's colours on his back.</summary>
internal static class LothricFigure
{
    /// <summary>
    /// Shared by the tunic, the sleeves and the flag cloth, so changing it recolours them together.
    /// </summary>
    private static readonly Color Coat = Color.Hex("#a82f4e");

    public static FigureModel Build() => Doll.Upright(Physique.Sturdy with { Leg = 0.28f, Limb = 0.046f })
        .SkullHead(Dyes.Bone, Dyes.Ghost)
        .Head(Bicorne().Lift(0.58f).TurnX(-10))
        .Head(Horn(Dyes.Iron, V(0.05f, -0.42f, 1), V(0.8f, -0.7f, 1.05f), V(1.05f, -0.15f, 0.9f), 0.15f).Paired())
        .Plume(
            V(0, 1.6f, 0),
            Many(3, index => Hats.Feather(Dyes.Ghost, 1.2f).Turn(-10, 0, (index - 1) * 28)).Move(0, 1.55f, -0.2f))
        .Torso(Outfits.Tunic(Coat, Dyes.Gold), Outfits.Sash(Dyes.Ivory).Paired())
        .On(Joints.Body, Colours().Turn(-12, 0, -24).Move(0.08f, 0.1f, -0.2f).Paired())
        .Cape(Dyes.BlackIron, Dyes.Gold, ragged: 0.3f)
        .Arms(Coat, Coat, Dyes.Bone, cuff: 1.5f)
        .Legs(Dyes.Ivory, Dyes.BlackIron)
        .Shoulders(Bandsmen.Epaulette(Dyes.Gold).Scale(1.25f))
        .Drum(Dyes.BlackIron, Dyes.Gold, 0.2f, Bones.Trophy(Dyes.Ghost.Shade(0.8f)).Scale(0.5f, 0.5f, 0.05f))
        .Finish(1.4f, Repertoires.Drummer());

    /// <summary>
    /// The outline covers x from 0 up, and Paired supplies the other side. The gold copy is larger
    /// in outline but thinner, 0.5 against 0.9, so it shows only as a rim round the black.
    /// </summary>
    private static Shape Bicorne()
    {
        (float, float)[] half = [(0, 0), (1.9f, -0.15f), (1.3f, 0.45f), (0.7f, 1.05f), (0, 1.2f)];
        return Join(
            Extrude(Dyes.Gold, 0.5f, half).Scale(1.07f, 1.1f, 1).Paired(),
            Extrude(Dyes.BlackIron, 0.9f, half).Paired().Mottle(),
            Bones.Trophy(Dyes.Gold).Scale(0.3f).Move(0, 0.62f, 0.45f));
    }

    /// <summary>
    /// The cloth starts on the pole at x = 0; its point at 0.2 between two at 0.3 cuts the notch.
    /// </summary>
    private static Shape Colours() => Join(
        Rod(Dyes.DarkLeather, Vector3.Zero, V(0, 0.95f, 0), 0.013f, sides: 4),
        Armoury.Flame(Dyes.Ghost, Dyes.Ivory, 0.035f).Lift(0.98f),
        Extrude(Coat, 0.012f, (0, 0.92f), (0.3f, 0.88f), (0.2f, 0.79f), (0.3f, 0.68f), (0, 0.68f)));
}

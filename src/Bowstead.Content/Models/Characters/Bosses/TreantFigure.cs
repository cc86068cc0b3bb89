/*
 * Grows a boss from the shared treant body, with its own proportions, foliage and beard. Build
 * passes the physique to Treants.Treant, layers shapes on the joints and ends with the forest
 * demon's repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Bosses;

/// <summary>The Treant, the swamp's demon: a dead oak with antlers of branches, blood-red leaves and a poisoned heart.</summary>
internal static class TreantFigure
{
    private static readonly Color Bark = Color.Hex("#9a8272");
    private static readonly Color Blood = Color.Hex("#c8324a");

    /// <summary>
    /// Made from scratch, not from a preset, so whatever is not set here keeps the default of
    /// Physique.
    /// </summary>
    private static readonly Physique Towering = new()
    {
        Leg = 0.24f,
        Torso = 0.42f,
        Girth = 0.26f,
        Head = 0.21f,
        Stoop = 0.07f,
        Arm = 0.44f,
        Limb = 0.07f,
    };

    public static FigureModel Build() => Treants.Treant(Towering, Bark, Dyes.Venom)
        .Head(Hats.Antlers(Bark.Shade(1.2f), 1.15f), Spike(Bark, V(0, 0.6f, 0.8f), V(0, 1.4f, 0.95f), 0.28f, 4).Around(7))
        .Head(Many(5, index => BeardStrand(index - 2)))
        .Plume(V(0, 0.8f, 0), Leaves(1, 1.7f, 2.5f, -0.3f), Leaves(0.8f, 2.45f, 1.9f, 0), Leaves(0.7f, 0.9f, 2, 0.1f))
        .Torso(Faces.Spot(Dyes.Ink, 0.5f, 0.42f, 0.15f).Move(0, 0.72f, 0.88f))
        .Torso(Armoury.Gem(Dyes.Venom, 0.24f).Move(0, 0.7f, 1.05f))
        .Torso(Growths.Bough(Blood, 5).Scale(1.9f, 1.3f, 1.5f).TurnX(-30).Move(0, 1.5f, -0.9f))
        .Torso(Outfits.Tatters(Dyes.Moss.Shade(0.8f), 0.2f, 0.7f, 1))
        .Shoulders(Growths.Bough(Blood, 4).Scale(1.9f).Lift(0.3f))
        .OnBoth(
            Joints.ElbowR,
            Joints.ElbowL,
            Spike(Dyes.Rope, V(0.04f, -0.1f, 0), V(0.16f, -0.04f, -0.03f), 0.028f, 4).Row(2, V(0, 0.1f, 0)))
        .Finish(1.45f, Repertoires.ForestDemon());

    /// <summary>
    /// Bough's second argument comes from x, cut to a whole number: 1.7 gives 17 and 2.45 gives 24.
    /// Moving a cluster sideways can therefore change the bough as well.
    /// </summary>
    private static Shape Leaves(float size, float x, float y, float z) =>
        Growths.Bough(Blood, (int)(x * 10)).Scale(size).Move(x, y, z).Paired();

    /// <summary>
    /// Takes -2 to 2. The middle strand hangs to -1.9, its neighbours to -1.6 and the outer ones to
    /// -1.3, turned 20 degrees apart.
    /// </summary>
    private static Shape BeardStrand(int fromMiddle) =>
        Spike(Dyes.Moss, V(0, -0.72f, 0.78f), V(0, -1.9f + MathF.Abs(fromMiddle) * 0.3f, 1.2f), 0.24f, 4).TurnY(fromMiddle * 20);
}

/*
 * Dresses the shared troll body as a boss: Trolls.Troll takes the colours and the maul, and Build
 * adds the regalia before Finish sets the size and the troll repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Bosses;

/// <summary>
/// Og'Marg, king of the trolls: a crown too small for him, skulls on his shoulders and a millstone for a hammer.
/// </summary>
internal static class OgMargFigure
{
    private static readonly Color Mane = Color.Hex("#f0ead8");

    /// <summary>
    /// The nine mane spikes turn from -96 to 96 degrees in steps of 24, leaving the front open.
    /// </summary>
    public static FigureModel Build() => Trolls
        .Troll(Color.Hex("#d9683c"), Color.Hex("#eebc84"), Dyes.DarkLeather, Dyes.Flame, Maul())
        .Head(Hats.Crown(Dyes.Gold, Dyes.Venom).Scale(0.8f).Lift(0.26f).TurnZ(-14), Hats.Horns(Dyes.Rope, 1.2f))
        .Head(Ring(Dyes.Gold, 0.17f, 0.045f, 8, 3).TurnX(70).Move(0, -0.3f, 1.25f))
        .Torso(Many(9, index => Spike(Mane, V(0, 1.35f, -0.3f), V(0, 1.85f, -1.25f), 0.36f, 4).TurnY((index - 4) * 24)).Mottle())
        .Torso(Outfits.Sash(Dyes.DarkLeather, 1.08f), Bones.Trophy(Dyes.Gold).Scale(0.22f).Move(0, 0.12f, 1.12f))
        .Shoulders(
            Limbs.Pauldron(Dyes.BlackIron, Dyes.Gold).Scale(0.85f),
            Bones.Trophy(Dyes.Bone).Scale(0.5f).TurnX(-20).Move(0, 0.95f, 0.2f))
        .OnBoth(Joints.ElbowR, Joints.ElbowL, Bracer())
        .Finish(1.76f, Repertoires.Troll());

    /// <summary>
    /// The spikes start 0.09 from the axis, inside the cylinder's radius of 0.115, so no gap shows
    /// at their roots.
    /// </summary>
    private static Shape Bracer() =>
        Cylinder(Dyes.BlackIron, 0.115f, 0.09f, 6).Lift(-0.15f)
            + Spike(Dyes.Steel, V(0, -0.1f, 0.09f), V(0, -0.1f, 0.17f), 0.03f, 4).Around(6);

    /// <summary>
    /// The inner Join lets the stone and its gold rings turn and rise as one; the turn lays their
    /// axis across the handle, at height 0.54.
    /// </summary>
    private static Shape Maul() => Join(
        Rod(Dyes.Leather, V(0, -0.16f, 0), V(0, 0.7f, 0), 0.04f),
        Join(
            Lathe(Dyes.Iron, 8, (0.12f, -0.22f), (0.16f, -0.17f), (0.16f, 0.17f), (0.12f, 0.22f)).Jitter(0.008f).Mottle(),
            Ring(Dyes.Gold, 0.16f, 0.022f, 8, 3).Row(2, V(0, 0.2f, 0))).TurnX(90).Lift(0.54f));
}

/*
 * Builds a robed mage boss on the upright doll. Build combines shared outfits with the mitre,
 * staff head and books made by the helpers, then finishes with the mage repertoire at size 1.45.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Bosses;

/// <summary>Valerius, lord of the tower: white and gold, under a mitre, with his library in orbit round him.</summary>
internal static class ValeriusFigure
{
    private static readonly Color Linen = Color.Hex("#f2ecdc");
    private static readonly Color Jade = Color.Hex("#17947c");

    private static readonly Physique Body = Physique.Robed with { Torso = 0.34f, Girth = 0.17f, Head = 0.19f, Arm = 0.33f };

    public static FigureModel Build() => Doll.Upright(Body)
        .SkullHead(Dyes.Bone, Dyes.Venom)
        .Head(Mitre().Lift(0.55f).TurnX(-6), Faces.Beard(Dyes.Steel, 1.2f).Lift(-0.2f))
        .Torso(Outfits.Robe(Linen, Dyes.Gold), Outfits.Mantle(Jade), Outfits.HighCollar(Jade, Dyes.Gold))
        .Cape(Jade, Dyes.Gold)
        .Arms(Linen, Linen, Dyes.Bone, cuff: 2.1f)
        .Shoulders(Limbs.Pauldron(Dyes.Gold, Linen))
        .RightHand(Armoury.Staff(Dyes.Gold, Sunburst().Lift(1)))
        .LeftHand(Armoury.Flame(Dyes.Venom, Dyes.Ivory, 0.055f).Lift(0.12f))
        .Halo(Many(3, FlyingBook))
        .Finish(1.45f, Repertoires.Mage());

    /// <summary>
    /// Painting comes before the scaling, so the test sees the normals of the round lathe. Faces
    /// that hardly lean sideways turn jade, which makes a band down front and back.
    /// </summary>
    private static Shape Mitre() => Join(
        Lathe(Linen, 8, (0.82f, 0), (1.02f, 0.85f), (0.6f, 1.6f), (0, 2.1f))
            .Paint(Jade, face => MathF.Abs(face.Normal.X) < 0.2f).Scale(1, 1, 0.85f),
        Ring(Dyes.Gold, 0.84f, 0.14f, 8),
        Armoury.Gem(Dyes.Venom, 0.22f).Move(0, 0.8f, 0.85f));

    /// <summary>
    /// The gem is added after the turn, so only the ring and its eight rays tilt.
    /// </summary>
    private static Shape Sunburst() =>
        (Ring(Dyes.Gold, 1.45f, 0.2f) + Spike(Dyes.Gold, V(0, 0, 1.5f), V(0, 0, 2.4f), 0.3f, 4).Around(8)).TurnX(70)
            + Armoury.Gem(Dyes.Venom, 0.8f);

    /// <summary>
    /// Moving before turning swings each book round the axis at 0.55: yaws 145, 210 and 275,
    /// heights 0.75, 0.95 and 0.75.
    /// </summary>
    private static Shape FlyingBook(int index) =>
        Armoury.OpenBook(Jade).Scale(0.11f).Move(0, 0.75f + index % 2 * 0.2f, 0.55f).TurnY(145 + index * 65);
}

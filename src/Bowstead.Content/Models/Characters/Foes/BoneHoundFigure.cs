/*
 * Builds a four-legged skeleton from rings, horns and balls on the lean beast frame, with the
 * hound's moves.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A dog's skeleton with a ghost-light where its heart was.</summary>
internal static class BoneHoundFigure
{
    private static readonly Color Collar = Color.Hex("#8a3fb0");

    /// <summary>
    /// The four tail balls shrink from 0.036 to 0.024 and climb with the square of the index, 0 to
    /// 0.126, so the tail curls up towards the flame behind it.
    /// </summary>
    public static FigureModel Build() => Doll.FourLegged(Beasts.Lean)
        .Torso(Many(4, Rib), Egg(Dyes.Ghost, 0.8f, 0.8f, 0.5f, 6).Mottle(0.2f).Glow().Move(0, 0, 0.15f))
        .Torso(Horn(Dyes.Bone, V(0, 0.8f, 0.8f), V(0, 1.25f, 0), V(0, 0.35f, -0.9f), 0.17f, 0.15f))
        .Torso(Growths.Ridge(Dyes.Bone, 0.55f, 5, 0.16f))
        .Torso(Egg(Dyes.Bone, 0.8f, 0.55f, 0.22f, 6).Move(0, 0.05f, -0.6f), StuddedCollar().TurnX(80).Move(0, 0.25f, 0.68f))
        .HoundHead(Dyes.OldBone, Dyes.Bone, Dyes.Ghost)
        .Head(Faces.Spot(Dyes.Ink, 0.36f, 0.3f, 0.09f, 6).OnFace(32, 21, 0.85f).Paired())
        .Head(Horn(Dyes.BlackIron, V(0.5f, 0.55f, 0), V(0.8f, 1.2f, -0.2f), V(0.7f, 1.3f, -0.9f), 0.26f, segments: 3).Paired())
        .On(
            Joints.Tail,
            Many(4, index => Ball(Dyes.Bone, 0.036f - index * 0.004f, 4).Move(0, index * index * 0.014f, -index * 0.06f)))
        .On(Joints.Tail, Armoury.Flame(Dyes.Ghost, Dyes.Ivory, 0.045f).Move(0, 0.19f, -0.22f))
        .FourLegs(Bones.Long(Dyes.Bone, 0.27f, 0.03f) + Beasts.Paw(Dyes.Bone))
        .Finish(0.85f, BeastMoves.Hound());

    /// <summary>
    /// Flattened while still lying down, then stood upright across the body. From front to back the
    /// radius falls from 1.15 to 0.82 and z from 0.45 to -0.27.
    /// </summary>
    private static Shape Rib(int index) =>
        Ring(Dyes.OldBone, 1.15f - index * 0.11f, 0.13f, 8, 3).Scale(1, 0.4f, 1).TurnX(90).Move(0, 0, 0.45f - index * 0.24f);

    /// <summary>
    /// Made level; Build tilts it to fit the neck. The studs start inside the band, at 0.9 against
    /// 1.05.
    /// </summary>
    private static Shape StuddedCollar() =>
        Cylinder(Collar, 1.05f, 0.14f) + Spike(Dyes.Steel, V(0, 0.07f, 0.9f), V(0, 0.07f, 1.55f), 0.12f, 4).Around(8);
}

/*
 * Builds a robed boss whose attacks go beyond a shared repertoire. Build hangs shapes on the body
 * and hands Choreograph to Finish; Choreograph first lays down the lich moves, then adds a
 * two-stage ray attack that starts from and returns to Idle. Courtier and Scythe make the shapes
 * for the halo and the right hand.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Bosses;

/// <summary>Maelthor, the necromancer: horned and crowned, with a scythe of his own fire and a court of skulls.</summary>
internal static class MaelthorFigure
{
    /// <summary>
    /// Goes to both Finish and the lich repertoire, so the moves are made for the size at which the
    /// figure is drawn.
    /// </summary>
    private const float Size = 1.5f;
    /// <summary>
    /// Blend time for the ray's transitions; the step from start to ray takes half of it, 0.1.
    /// </summary>
    private const float Fade = 0.2f;

    private static readonly Color Night = Color.Hex("#221d30");
    private static readonly Color Lining = Color.Hex("#b02a90");

    private static readonly Physique Body = Physique.Robed with { Torso = 0.36f, Girth = 0.165f, Head = 0.185f, Arm = 0.35f };

    /// <summary>
    /// The three skulls stand at yaws 160, 220 and 280, 0.6 out from the axis, with the middle one
    /// at height 0.8 and the others at 0.95.
    /// </summary>
    public static FigureModel Build() => Doll.Upright(Body)
        .SkullHead(Dyes.Bone, Dyes.Sorcery)
        .Head(Hats.Crown(Dyes.Gold, Dyes.Sorcery, height: 0.95f), Hats.RamHorns(Dyes.Rope))
        .Plume(Vector3.UnitY, Armoury.Flame(Dyes.Sorcery, Dyes.Ivory, 0.42f).Lift(1.25f))
        .Torso(Bones.Ribs(Dyes.Bone), Armoury.Gem(Dyes.Sorcery, 0.3f).Move(0, 0.9f, 1.05f))
        .Torso(Outfits.HighCollar(Night, Lining).Scale(1.15f))
        .Torso(Outfits.Tatters(Night, 0.4f, 2, 0.85f), Outfits.Tatters(Lining, 0.45f, 1.1f, 0.95f, 6))
        .Torso(Outfits.Belt(Dyes.Ink, Dyes.Gold, 1, 0.4f))
        .Cape(Night, Dyes.Gold, ragged: 0.5f)
        .Arms(Night, Night, Dyes.Bone, cuff: 2.1f)
        .Shoulders(
            Limbs.Pauldron(Dyes.Gold, Night).Scale(1.2f),
            Horn(Dyes.Bone, V(0, 1, 0), V(0.5f, 2, 0), V(0, 2.7f, 0), 0.4f))
        .RightHand(Scythe())
        .LeftHand(Armoury.Flame(Dyes.Sorcery, Dyes.Ivory, 0.06f).Lift(0.12f))
        .Halo(Many(3, index => Courtier().Move(Turn.Yaw(160 + index * 60).Rotate(V(0, 0.95f - index % 2 * 0.15f, 0.6f)))))
        .Finish(Size, Choreograph);

    private static void Choreograph(ChoreographyBuilder moves)
    {
        // Must run before the transitions below, which name an Idle state that this method does
        // not add itself.
        Repertoires.Lich(Stances.StaffBearer).Choreograph(moves, Size);
        var gathering =
            Pose.Rest.Both(130, 0, 15, swing: 65, wrist: 45).Lean(-16).Look(-20).Gape(24).Glare().Shift(0.3f).Trail(30);
        var pouring =
            Stances.StaffArm.Right(20).Left(92, swing: -22, wrist: 60).Lean(14, 28).Gape(28).Glare().Shift(0.2f, 0.1f).Trail(50);
        // Plays once, reaching the gathering pose at 0.7 of its 0.9 seconds.
        var start = ClipBuilder.Once(Motions.StartRay, 0.9f, Stances.StaffBearer.Shift(0.12f)).Key(0.7f, gathering);
        var ray = ClipBuilder.Loop(Motions.Ray, 0.4f, pouring).Wave(Pose.Rest.Trail(9).Left(2).Shift(0.006f), 2);
        // StartRay leads from Idle into the start clip. When that clip ends, Ray being on leads to
        // the loop, and StartRay being off leads back to Idle. The loop lasts until Ray goes off.
        moves.State(start).State(ray)
            .Go("Idle", start.Name, Fade, When.On(Motions.StartRay))
            .GoAtEnd(start.Name, ray.Name, Fade / 2, When.On(Motions.Ray))
            .GoAtEnd(start.Name, "Idle", Fade, When.Off(Motions.StartRay))
            .Go(ray.Name, "Idle", Fade, When.Off(Motions.Ray));
    }

    private static Shape Courtier() =>
        (Bones.Trophy(Dyes.Bone).TurnX(-25) + Armoury.Flame(Dyes.Sorcery, Lining, 0.95f).Move(0, 0.5f, -0.5f)).Scale(0.06f);

    /// <summary>
    /// The blade's outline runs out along its upper edge to the tip at (0.5, 0.44) and back along
    /// the lower one, meeting the shaft between 0.65 and 0.76, just round the skull.
    /// </summary>
    private static Shape Scythe() => Join(
        Rod(Dyes.OldBone, V(0, -0.45f, 0), V(0, 0.72f, 0), 0.018f, 0.024f),
        Bones.Trophy(Dyes.Gold, Dyes.Sorcery).Scale(0.055f).Lift(0.72f),
        Extrude(
            Dyes.Sorcery, 0.02f, (0, 0.76f), (0.2f, 0.78f), (0.38f, 0.68f), (0.5f, 0.44f), (0.33f, 0.6f), (0.18f, 0.66f),
            (0, 0.65f))
            .FadeTo(Dyes.Ivory).Glow(0.8f).TurnY(-10));
}

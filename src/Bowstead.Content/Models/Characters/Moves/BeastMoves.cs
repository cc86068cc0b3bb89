/*
 * Makes the repertoires of boars and hounds, which share a gait and a death and differ in their
 * blows. Poses are added to one Stance. Forelegs count as arms, so Right, Left and Both move the
 * forelegs and Stride the hind legs. Blows go through Strikes.Blow with a wind-up, a blow, the
 * moment it lands and a cue.
 */
namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>The moves of four-legged figures.</summary>
internal static class BeastMoves
{
    // A boar's or wolf's warning arc has swept by then.
    private const float BlowLandsAt = 1;

    private static readonly Pose Stance = Pose.Rest.Look(14);

    public static Repertoire Boar() => new(Gait(), RollOver(), Gore(), Stomp());

    public static Repertoire Hound() => new(Gait(), RollOver(), Pounce());

    /// <summary>
    /// The speeds fit the length and leg swing of the two loops; change either without the other
    /// and the feet slide.
    /// </summary>
    private static Gait Gait() => new(Idle(), Trot(), 0.65f, Gallop(), 2.8f);

    private static ClipBuilder Idle() => Gaits.Blinking("Idle", Stance)
        .Wave(Pose.Rest.Scale(Joints.Body, 1.03f, 1.03f, 1).Gape(5), 3)
        .Wave(Pose.Rest.Turn(Joints.Tail, 0, 22), 4)
        .Wave(Pose.Rest.Look(4).Move(Joints.Halo, 0, 0.03f, 0), 2, late: 0.2f)
        .Wave(Pose.Rest.Look(0, 12, 4));

    private static ClipBuilder Trot() => ClipBuilder.Loop("Walk", 0.7f, Stance)
        .Wave(Pose.Rest.Right(28).Left(-28).Stride(-28, 28).Lean(0, 3, 3).Turn(Joints.Tail, 0, 16))
        .Wave(Pose.Rest.Shift(0.01f).Look(3), 2, late: -0.25f);

    /// <summary>
    /// The second pair of legs comes 0.1 late, so the feet land in turn. Look(-7) takes back most
    /// of the hips' 10 degrees, which steadies the head.
    /// </summary>
    private static ClipBuilder Gallop() => ClipBuilder.Loop("Run", 0.45f, Stance.Shift(0.04f).Gape(12))
        .Wave(Pose.Rest.Right(52).Stride(-52, 0).Scale(Joints.Body, 1, 1, 1.05f))
        .Wave(Pose.Rest.Left(52).Stride(0, -52).Shift(0.045f), late: 0.1f)
        .Wave(Pose.Rest.Turn(Joints.Hips, 10).Look(-7).Turn(Joints.Tail, 18), late: 0.25f);

    private static ClipBuilder Gore() => Strikes.Blow(
            Motions.Attack,
            Stance,
            windUp: Pose.Rest.Turn(Joints.Hips, 12).Look(24).Right(-45).Left(35).Stride(-8, -8).Shift(-0.01f, -0.16f)
                .Turn(Joints.Tail, 45),
            blow: Pose.Rest.Turn(Joints.Hips, -20).Look(-22, 0, 18).Both(50).Stride(-55, -55).Shift(0.1f, 0.36f),
            BlowLandsAt,
            Cues.AttackHit)
        .Wave(Pose.Rest.Right(20), 5);

    /// <summary>
    /// The hind legs turn by the same 52 degrees as the rearing hips, so they stay upright beneath
    /// the body.
    /// </summary>
    private static ClipBuilder Stomp() => Strikes.Blow(
        Motions.Ability1,
        Stance,
        windUp: Pose.Rest.Turn(Joints.Hips, -52).Look(22).Both(40, 14).Stride(-52, -52).Shift(0.16f, -0.14f),
        blow: Pose.Rest.Turn(Joints.Hips, 12).Look(10).Both(35, 25).Stride(-15, -15, 12).Shift(0, 0.1f).Stretch(-0.14f),
        BlowLandsAt,
        Cues.CastAbility);

    private static ClipBuilder Pounce() => Strikes.Blow(
        Motions.Attack,
        Stance,
        windUp: Pose.Rest.Turn(Joints.Hips, 14).Look(-12).Both(62).Stride(32, 32).Shift(-0.06f, -0.16f)
            .Turn(Joints.Tail, 35).Gape(14),
        blow: Pose.Rest.Turn(Joints.Hips, -12).Look(6).Both(75, 10).Stride(-70, -70).Shift(0.14f, 0.42f).Gape(18),
        BlowLandsAt,
        Cues.AttackHit);

    /// <summary>
    /// The 88 degree roll lays the beast on its side, and the 0.19 lift keeps it from sinking into
    /// the ground. Passing struck replaces the default that Fall would use.
    /// </summary>
    private static ClipBuilder RollOver() => Deaths.Fall(
        Stance,
        fallen: Pose.Rest.Turn(Joints.Root, 0, 0, 88).Move(Joints.Root, 0.3f, 0.19f, 0).Right(30).Left(-10).Stride(-30, 15)
            .Look(20).Gape(22).Scale(Joints.Eyes, 0).Scale(Joints.Halo, 0),
        struck: Pose.Rest.Turn(Joints.Hips, -30).Look(-20).Both(50).Gape(30).Shift(0.14f));
}

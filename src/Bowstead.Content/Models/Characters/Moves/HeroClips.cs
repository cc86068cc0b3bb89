/*
 * Builds the hero's animation clips from key poses set at times in seconds, with cue events raised
 * at chosen moments. Poses are composed on Pose.Rest or a stance with the Posing helpers, while
 * shooting takes its poses from Archery and running hands its cycle to Gaits. Looping clips open
 * with a pose and need no closing key, whereas the one-shot clips keyed here repeat their full
 * length as the time of their last key, so both numbers must change together.
 */
namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>Everything that the hero does with his body.</summary>
internal static class HeroClips
{
    public const float ShotSeconds = 1;
    /// <summary>
    /// Times both the last fully drawn key and the Shoot cue, so the arrow leaves as the string
    /// does. It must stay between the neighbouring keys at 0.2 and 0.325.
    /// </summary>
    public const float LoosingSeconds = 0.3f;

    /// <summary>
    /// The footfalls in Run are fractions of this, at 0.144 and 0.384 seconds, half a cycle apart,
    /// so they follow when it changes.
    /// </summary>
    public const float RunSeconds = 0.48f;

    private static readonly Pose Tucked =
        Pose.Rest.Both(70, 10, 80).Stride(95, 85, 6).Turn(Joints.Body, 32).Look(30).Shift(-0.09f)
            .Move(Joints.Hips, 0, 0.03f, -0.1f).EyesShut();

    public static ClipBuilder Run(string name, Pose stance, float leftSwing) =>
        Gaits.Run(name, stance.Right(0, 6, 45), RunSeconds, rightSwing: 55, leftSwing)
            .Event(RunSeconds * 0.3f, Cues.FootR)
            .Event(RunSeconds * 0.8f, Cues.FootL);

    /// <summary>One shot a second. It starts half drawn, so that the first arrow leaves soon after the hero stops.</summary>
    public static ClipBuilder Shooting() => ClipBuilder.Loop("Shooting", ShotSeconds, (Archery.Nock + Archery.Drawn) * 0.5f)
        .Key(0.2f, Archery.Drawn, KeyEase.Settle)
        .Key(LoosingSeconds, Archery.Drawn)
        .Key(0.325f, Archery.Loosed)
        .Key(0.45f, Archery.Loosed.Trail(-14))
        .Key(0.65f, Archery.Reaching)
        .Key(0.85f, Archery.Nock)
        .Event(0, Cues.FindTarget)
        .Event(LoosingSeconds, Cues.Shoot);

    public static ClipBuilder Nocking() => ClipBuilder.Loop("Nocking", ShotSeconds, Archery.Nock);

    /// <summary>
    /// Tumble only rises, through 30, 100, 330 and 360 degrees, which carries him forward through
    /// one turn. The last key says 360 and not 0 to keep that direction, though both leave him the
    /// same way up.
    /// </summary>
    public static ClipBuilder Roll() =>
        ClipBuilder.Once(Motions.Roll, 0.5f, Pose.Rest.Both(110, 20).Turn(Joints.Tumble, 30).Trail(40))
            .Key(0.1f, Tucked.Turn(Joints.Tumble, 100).Shift(0.06f), KeyEase.Steady)
            .Key(0.375f, Tucked.Turn(Joints.Tumble, 330), KeyEase.Steady)
            .Key(
                0.5f,
                Pose.Rest.Both(20, 45, 30).Stride(30, -20).Lean(16).Stretch(-0.1f).Trail(45).Turn(Joints.Tumble, 360),
                KeyEase.Settle);

    public static ClipBuilder BackJump()
    {
        var crouched = Pose.Rest.Both(15, 45, 30).Stride(22, -22, 10).Lean(22).Stretch(-0.16f);
        var flying = Pose.Rest.Both(75, 35, 15).Stride(55, 30, 8).Turn(Joints.Tumble, -20).Look(18).Shift(0.3f).Stretch(0.08f);
        return ClipBuilder.Once(Motions.Jump, 0.5f, crouched)
            .Key(0.2f, flying.Turn(Joints.Plume, 25), KeyEase.Settle)
            .Key(0.4f, crouched.Trail(50), KeyEase.Strike)
            .Key(0.5f, crouched * 0.6f);
    }

    public static ClipBuilder Chopping()
    {
        var raised = Pose.Rest.Brandish().Left(40, 25, 50).Lean(-12, 26).Stride(-14, 14, 8).Stretch(0.05f);
        var struck = Pose.Rest.Right(85, 5, 10, swing: 14, wrist: 48).Left(-10, 30, 50).Lean(22, -24).Stride(-14, 14, 8)
            .Shift(0, 0.06f).Stretch(-0.06f);
        // Opens on the struck pose, so one swing ends where the next begins. The arm stays up from
        // 0.325 to 0.4, falls within 0.1 seconds, and the Hit cue shares the time of the landing
        // key.
        return ClipBuilder.Loop(Motions.Chopping, 0.65f, struck)
            .Key(0.325f, raised)
            .Key(0.4f, raised)
            .Key(0.5f, struck.Trail(25), KeyEase.Strike)
            .Event(0.5f, Cues.Hit);
    }

    /// <summary>
    /// Has no keys: the motion comes from two waves laid over one bent pose. Opposite signs in the
    /// first make one arm reach while the other draws back.
    /// </summary>
    public static ClipBuilder Gathering() =>
        ClipBuilder.Loop(
            Motions.Collecting,
            0.7f,
            Pose.Rest.Both(72, 12, 20).Lean(40).Look(16).Stride(38, -38, 14).Shift(-0.05f).Trail(-8))
            .Wave(Pose.Rest.Right(26, bend: 18).Left(-26, bend: -18).Lean(0, -14))
            .Wave(Pose.Rest.Lean(5).Turn(Joints.Plume, 8), 2);

    public static ClipBuilder Swimming()
    {
        // The head tips back 46 degrees against the body's 52 forward, so he still looks nearly
        // ahead.
        var afloat = Pose.Rest.Turn(Joints.Tumble, 52).Look(-46).Shift(-0.2f).Trail(14);
        return ClipBuilder.Loop(Motions.Swimming, 1, afloat.Both(150, 22))
            .Key(0.4f, afloat.Both(30, 85, 15).Shift(0.04f, 0.04f))
            .Key(0.7f, afloat.Both(40, 20, 100))
            .Wave(Pose.Rest.Stride(26, -26).Turn(Joints.CapeHem, 8), 3);
    }

    public static ClipBuilder Kick()
    {
        var kicking = Pose.Rest.Both(-25, 60, 20).Stride(80, -32).Move(Joints.LegR, 0, 0, 0.06f)
            .Turn(Joints.Tumble, -24, -20).Look(20, 20).Shift(0.08f, 0.2f)
            .Scale(Joints.LegR, 1.4f).Trail(35);
        // The right leg goes from -55 to 80 degrees between 0.125 and 0.2 seconds, and the cue is
        // raised as it arrives.
        return ClipBuilder.Once(Motions.Kick, 0.55f, Stances.Easy)
            .Key(0.125f, Pose.Rest.Both(30, 30, 70).Stride(-55, 10).Lean(16, 20).Stretch(-0.1f))
            .Key(0.2f, kicking, KeyEase.Strike)
            .Key(0.35f, kicking)
            .Key(0.55f, Stances.Easy)
            .Event(0.2f, Cues.Ability, Motions.Kick);
    }

    public static ClipBuilder ArrowRain() =>
        Archery.Shot(Motions.ArrowRain, Stances.Archer, Archery.Skyward, 0.45f, Cues.Ability, Motions.ArrowRain);

    /// <summary>Wakes on his back, sits up, shakes his head and hops to his feet.</summary>
    public static ClipBuilder StandUp()
    {
        // Eyes are shut per key, not here, so that he can open them between 0.7 and 0.85 while the
        // body lies still.
        var lying = Pose.Rest.Turn(Joints.Hips, -82).Shift(-0.09f).Both(0, 55, 20).Stride(0, 6, 14).Look(28, 20).Trail(-14);
        var sitting = Pose.Rest.Shift(-0.16f).Both(-25, 30).Stride(85, 85, 14).Lean(-8).Trail(45);
        return ClipBuilder.Once(Motions.Stand, 3, lying.EyesShut())
            .Key(0.7f, lying.EyesShut())
            .Key(0.85f, lying)
            .Key(1.35f, sitting)
            .Key(1.55f, sitting.Look(0, 32, 8).EyesShut())
            .Key(1.75f, sitting.Look(0, -32, -8).EyesShut())
            .Key(2, sitting)
            .Key(2.25f, sitting.Lean(35).Both(50))
            .Key(2.5f, Stances.Easy.Both(20, 50).Shift(0.14f).Stretch(0.08f), KeyEase.Settle)
            .Key(2.7f, Stances.Easy.Stretch(-0.12f).Trail(25), KeyEase.Strike)
            .Key(3, Stances.Easy);
    }
}

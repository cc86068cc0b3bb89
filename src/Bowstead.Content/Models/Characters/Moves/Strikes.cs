namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>The blows and spells of upright figures. Each winds up, and holds that pose long enough to be read.</summary>
internal static class Strikes
{
    public static ClipBuilder Slash(Pose stance) => Blow(
        Motions.Attack,
        stance,
        windUp: Stances.ShieldArm.Brandish().Lean(-12, 30).Stride(-18, 16, 8).Shift(0, -0.05f).Stretch(0.05f),
        blow: Pose.Rest.Right(84, 0, 5, swing: 8, wrist: 62, twist: 60).Left(-25, 35, 50).Lean(24, -32).Stride(34, -30, 6)
            .Shift(-0.02f, 0.2f),
        at: 0.7f,
        Cues.AttackHit);

    /// <summary>Both arms overhead, then down on the ground in front.</summary>
    public static ClipBuilder Smash(Pose stance, string name = Motions.Attack, string cue = Cues.AttackHit) => Blow(
        name,
        stance,
        windUp: Pose.Rest.Both(160, 22, 20, wrist: 50).Lean(-20).Stride(-8, 22, 8).Shift(0.02f, -0.05f).Stretch(0.08f),
        blow: Pose.Rest.Both(98, 0, 4, swing: -14, wrist: 70).Lean(36).Stride(-22, 26, 10).Shift(-0.02f, 0.14f).Stretch(-0.1f),
        at: 0.95f,
        cue);

    /// <summary>Both sticks high and wide, then down on the drum.</summary>
    public static ClipBuilder Drumbeat(Pose stance) => Blow(
        Motions.Attack,
        stance,
        windUp: Pose.Rest.Both(130, 0, 15, swing: 72, wrist: 55).Lean(-16).Stride(0, 45, 8).Shift(0.04f, -0.04f).Stretch(0.08f),
        blow: stance.Both(0, bend: -20).Lean(16).Stride(0, 0, 10).Shift(0, 0.14f).Stretch(-0.14f),
        at: 0.8f,
        Cues.AttackHit);

    /// <summary>Flings something with the right hand.</summary>
    public static ClipBuilder Hurl(Pose stance, string name = Motions.Attack, string cue = Cues.AttackHit) => Blow(
        name,
        stance,
        windUp: Pose.Rest.Brandish().Left(70, 20, 20).Lean(-14, 42).Stride(-16, 22, 6).Shift(0, -0.05f),
        blow: Pose.Rest.Right(100, 0, 0, swing: 16, wrist: 30).Left(-30, 35, 35).Lean(20, -30).Stride(26, -26, 6).Shift(0, 0.1f),
        at: 0.75f,
        cue);

    /// <summary>Raises a staff, and points it at the foe.</summary>
    public static ClipBuilder Conjure(Pose stance) => Blow(
        Motions.Attack,
        stance,
        windUp: Pose.Rest.Right(105, 15, 25, swing: 55, wrist: 20, twist: 20).Left(60, 20, 30).Lean(-12, 22).Shift(0.06f, -0.05f),
        blow: Pose.Rest.Right(92, 0, 0, swing: 26, wrist: 44).Left(-25, 45, 25).Lean(18, -24).Shift(0, 0.14f),
        at: 0.75f,
        Cues.AttackHit);

    /// <summary>Hunches, then bursts open with both arms wide.</summary>
    public static ClipBuilder Burst(Pose stance, string name) => Blow(
        name,
        stance,
        windUp: Pose.Rest.Both(50, 0, 55, swing: 5, wrist: 30).Lean(22).Look(22).Stretch(-0.14f),
        blow: Pose.Rest.Both(105, 0, 8, swing: 85, wrist: 15).Lean(-16).Look(-18).Stride(0, 0, 14).Shift(0.14f).Stretch(0.1f),
        at: 0.9f,
        Cues.CastAbility);

    /// <summary>Reaches for the sky, then drives both hands at the ground.</summary>
    public static ClipBuilder Summon(Pose stance, string name) => Blow(
        name,
        stance,
        windUp: Pose.Rest.Both(135, 0, 10, swing: 65, wrist: 45).Lean(-14).Look(-20).Shift(0.12f).Stretch(0.08f),
        blow: Pose.Rest.Both(62, 0, 15, swing: 32, wrist: 22).Lean(30).Stride(0, 0, 14).Shift(-0.03f, 0.05f).Stretch(-0.12f),
        at: 0.9f,
        Cues.CastAbility);

    /// <param name="at">When the blow lands and its cue is raised.</param>
    /// <param name="hold">How long the figure stays in the pose of the blow.</param>
    public static ClipBuilder Blow(string name, Pose stance, Pose windUp, Pose blow, float at, string cue, float hold = 0.2f)
    {
        const float Swing = 0.125f, Recovery = 0.35f;
        var (coiled, landed) = (windUp.Glare().Gape(12), blow.Glare().Gape(22));
        return ClipBuilder.Once(name, at + hold + Recovery, stance)
            .Key(at * 0.55f, coiled * 0.88f + stance * 0.12f, KeyEase.Settle)
            .Key(at - Swing, coiled)
            .Key(at, landed.Trail(28), KeyEase.Strike)
            .Key(at + hold, landed)
            .Key(at + hold + Recovery, stance)
            .Event(at, cue);
    }
}

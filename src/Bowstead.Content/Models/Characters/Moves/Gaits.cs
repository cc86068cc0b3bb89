/*
 * Makes the loops in which figures stand, walk and run. Light, Heavy and Floating bundle three
 * loops with their two speeds, while Idle, Blinking, Walk and Run build single loops that other
 * classes can use too. Loops start from a stance and layer waves on it.
 */
namespace Bowstead.Content.Models.Characters.Moves;

internal static class Gaits
{
    private const float IdleSeconds = 4;

    public static Gait Light(Pose stance) =>
        new(Idle("Idle", stance), Walk("Walk", stance, 0.8f), 0.65f, Run("Run", stance, 0.5f), 2.6f);

    /// <summary>Rolls from foot to foot.</summary>
    public static Gait Heavy(Pose stance)
    {
        var roll = Pose.Rest.Turn(Joints.Root, 0, 0, 5);
        // The heavy run is a faster walk: vigour 1.5 makes the stride 42 degrees instead of 28,
        // and the bob 0.0165 instead of 0.011.
        var (walk, run) = (Walk("Walk", stance, 1.2f), Walk("Run", stance.Lean(10).Trail(16), 0.75f, vigour: 1.5f));
        return new Gait(Idle("Idle", stance), walk.Wave(roll, late: 0.25f), 0.4f, run.Wave(roll, late: 0.25f), 1.1f);
    }

    /// <summary>Drifts above the ground, leaning into its way.</summary>
    public static Gait Floating(Pose stance)
    {
        return new Gait(Hover(Idle("Idle", stance), 2), Drift("Walk", 7), 0.6f, Drift("Run", 15), 1.8f);

        // Look takes back the lean, so the head stays level: at 15 the body tips 15 degrees
        // forwards and the head 15 back, while the cloth trails by 22.5.
        ClipBuilder Drift(string name, float lean) =>
            Hover(ClipBuilder.Loop(name, 1.4f, stance.Turn(Joints.Tumble, lean).Look(-lean).Trail(lean * 1.5f)), 1)
                .Wave(Pose.Rest.Trail(6).Stride(12, 12), 2);

        static ClipBuilder Hover(ClipBuilder clip, int bobs) => clip
            .Wave(Pose.Rest.Shift(0.03f), bobs)
            .Wave(Pose.Rest.Both(0, 6).Stride(8, -8, 6).Turn(Joints.Hips, 2, 0, 1), bobs, late: 0.25f);
    }

    /// <summary>
    /// Waves run a whole number of times per loop, here two or one in 4 seconds, so the end meets
    /// the start without a jump.
    /// </summary>
    public static ClipBuilder Idle(string name, Pose stance) => Blinking(name, stance)
        .Wave(Pose.Rest.Scale(Joints.Body, 1.015f, 1.035f, 1.015f).Both(0, 3).Gape(3), 2)
        .Wave(Pose.Rest.Look(2.5f).Trail(3).Turn(Joints.Plume, 4).Move(Joints.Halo, 0, 0.03f, 0), 2, late: 0.2f)
        .Wave(Pose.Rest.Look(0, 9, 2).Turn(Joints.Plume, 0, 0, 5).Turn(Joints.Halo, 0, 24));

    /// <summary>
    /// The eyes shut at 2.8 and are open again by 2.925. The key at 2.7 holds them open until then;
    /// without it they would close slowly from the start of the loop. IdleSeconds must stay above
    /// 2.925.
    /// </summary>
    public static ClipBuilder Blinking(string name, Pose stance) =>
        ClipBuilder.Loop(name, IdleSeconds, stance).Key(2.7f, stance).Key(2.8f, stance.EyesShut()).Key(2.925f, stance);

    public static ClipBuilder Walk(string name, Pose stance, float seconds, float vigour = 1) =>
        ClipBuilder.Loop(name, seconds, stance)
            .Wave(Pose.Rest.Stride(28, -28).Right(-14).Left(14).Lean(0, 6) * vigour)
            .Wave(Pose.Rest.Shift(0.011f * vigour), 2, late: -0.25f)
            .Wave(Pose.Rest.Look(2).Trail(4).Gape(4) * vigour, 2);

    /// <param name="leftSwing">How far the left arm pumps, in degrees.</param>
    public static ClipBuilder Run(string name, Pose stance, float seconds, float rightSwing = 22, float leftSwing = 16) =>
        ClipBuilder.Loop(name, seconds, stance.Lean(14).Trail(34).Shift(0.02f))
            .Wave(Pose.Rest.Stride(56, -56).Right(-rightSwing).Left(leftSwing).Lean(0, 12, 2).Turn(Joints.Plume, 0, 12))
            .Wave(Pose.Rest.Shift(0.026f).Stretch(0.03f), 2, late: 0.2f)
            .Wave(Pose.Rest.Look(3).Turn(Joints.Cape, 8).Turn(Joints.Plume, 10).Gape(6), 2, late: 0.45f)
            .Wave(Pose.Rest.Turn(Joints.CapeHem, 16), 2, late: 0.7f);
}

namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>Ways of dying. Each ends in a pose that is held.</summary>
internal static class Deaths
{
    private const float Spread = 1.3f;

    private static readonly Pose Struck =
        Pose.Rest.Both(50, 60, 20).Lean(-22).Look(-25).Gape(25).Shift(0.08f, -0.05f).Stretch(0.08f);

    // Lights go out, and what floated is gone.
    private static readonly Pose Lifeless = Pose.Rest.Scale(Joints.Eyes, 0).Scale(Joints.Halo, 0).Gape(18);

    private static readonly Pose Supine =
        Lifeless.Turn(Joints.Root, -86).Both(0, 70, 10, twist: 85).Stride(8, 0, 20).Look(22, 25);

    /// <summary>Falls flat on its back.</summary>
    public static ClipBuilder Topple(Pose stance) => Fall(stance, Supine.Shift(0.14f, 0.15f));

    /// <summary>Falls, and its skull and limbs roll away.</summary>
    public static ClipBuilder Scatter(Pose stance) => Fall(stance, Supine.Shift(0.08f, 0.25f)
        .Move(Joints.Head, 0.14f, 0.16f, 0.08f).Look(20, 0, -40)
        .Move(Joints.ArmR, 0.1f, -0.05f, 0).Move(Joints.ArmL, -0.12f, 0.04f, 0)
        .Move(Joints.LegR, 0.08f, -0.08f, 0).Move(Joints.LegL, -0.05f, -0.12f, 0).Stride(0, 0, 25));

    /// <summary>Sinks where it stands, into an empty robe or a pile of stones.</summary>
    /// <param name="drop">How far its hips come down.</param>
    /// <param name="flatten">What is left of the torso's height.</param>
    public static ClipBuilder Crumple(Pose stance, float drop, float flatten) => Fall(stance, Lifeless
        .Shift(-drop)
        .Scale(Joints.Hips, Spread, flatten, Spread)
        .Scale(Joints.Head, 1 / Spread, 1 / flatten, 1 / Spread).Move(Joints.Head, 0.05f, -0.08f, 0.1f).Turn(Joints.Head, 0, 35)
        .Both(10, 45, 10, twist: 70).Stride(60, 50, 45));

    /// <summary>Throws itself up, lands in <paramref name="fallen"/>, and bounces once.</summary>
    public static ClipBuilder Fall(Pose stance, Pose fallen, Pose? struck = null) => ClipBuilder.Once(Motions.Dead, 0.9f, stance)
        .Key(0.15f, struck ?? Struck, KeyEase.Settle)
        .Key(0.5f, fallen, KeyEase.Strike)
        .Key(0.625f, fallen.Shift(0.05f), KeyEase.Settle)
        .Key(0.75f, fallen, KeyEase.Strike);
}

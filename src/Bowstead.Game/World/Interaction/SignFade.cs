namespace Bowstead.Game.World.Interaction;

/// <summary>How a sign in the world fades in while the hero is near, and out again.</summary>
internal static class SignFade
{
    private const float InPerSecond = 3f;
    private const float OutPerSecond = 2f;

    public static float Next(float alpha, bool heroIsNear) =>
        (alpha + (heroIsNear ? InPerSecond : -OutPerSecond) * Time.Delta).Clamp01();
}

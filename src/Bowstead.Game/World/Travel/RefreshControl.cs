/*
 * Sets a button group's opacity and its pointer handling from one flag, so they always agree.
 */
namespace Bowstead.Game.World.Travel;

internal static class RefreshControl
{
    private const float DimmedAlpha = 0.3f;

    public static void AllowRefresh(this UiGroup button, bool allowed)
    {
        button.Alpha = allowed ? 1 : DimmedAlpha;
        button.CatchesPointer = allowed;
    }
}

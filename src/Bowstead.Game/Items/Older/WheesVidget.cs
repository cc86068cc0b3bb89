/*
 * Uses a scroll step of 1755 at tier 3, and BlockStation's own at other tiers.
 */
namespace Bowstead.Game.Items.Older;

public sealed class WheesVidget() : BlockStation(Keys.WheelTier)
{
    private const int LastTier = 3;

    protected override float ScrollPerBlock => tier == LastTier ? 1755 : base.ScrollPerBlock;
}

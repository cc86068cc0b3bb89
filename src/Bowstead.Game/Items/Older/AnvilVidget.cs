/*
 * Runs a block station on the anvil's tier key, with the default cooldown and bar growth.
 */
namespace Bowstead.Game.Items.Older;

public sealed class AnvilVidget() : BlockStation(Keys.AnvilTier);

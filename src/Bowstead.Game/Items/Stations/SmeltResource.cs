/*
 * One ore a recipe accepts, and how much makes one metal.
 */
namespace Bowstead.Game.Items.Stations;

public sealed class SmeltResource
{
    public VaskItemPreset ore;
    public int num;
}

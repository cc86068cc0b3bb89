/*
 * Stocks the chest place chosen by index when CreateLoot is called, and deactivates its own object
 * on start.
 */
namespace Bowstead.Game.Core.Developer;

/// <summary>An unseen chest that a debug button stocks.</summary>
public sealed class TestChest : Component
{
    private const int Kinds = 6;

    public VaskItemPreset[] presets = [];
    public int index;
    public int numOfRes = 1;

    public void CreateLoot()
    {
        // Presets beyond the sixth are ignored, and fewer are fine.
        foreach (var preset in presets.Take(Kinds))
            VaskInventory.Instance.AddItemFromPreset(preset, numOfRes, Places.TestChest(index));
    }

    protected override void OnStart() => Owner.Active = false;
}

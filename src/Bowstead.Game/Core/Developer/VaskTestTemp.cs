/*
 * Checks three developer keys in each frame and, for each one pressed, adds ten of its item and
 * logs the result.
 */
namespace Bowstead.Game.Core.Developer;

/// <summary>The developer keys 1, 2 and 3 put wood, stone and grass in the bag.</summary>
public sealed class VaskTestTemp : Component
{
    private const int Handful = 10;

    public VaskItemPreset WoodPreset;
    public VaskItemPreset StonePreset;
    public VaskItemPreset GrassPreset;

    protected override void OnFrame()
    {
        GiveOn(Key.Digit1, WoodPreset);
        GiveOn(Key.Digit2, StonePreset);
        GiveOn(Key.Digit3, GrassPreset);
    }

    private static void GiveOn(Key key, VaskItemPreset preset)
    {
        if (!Controls.DeveloperKey(key)) return;
        VaskInventory.Instance.AddItemFromPreset(preset, Handful, Places.Inventory);
        var name = preset.itemName;
        // Read after the item is added, so the count includes it. The second number comes from the
        // preferences, not from the bag.
        Log.Info($"Gave {name}: {Bag.Count(name)} in the bag, {Preferences.GetInt(Keys.Obtained(name))} ever obtained.");
    }
}

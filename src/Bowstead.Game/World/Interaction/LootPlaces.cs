namespace Bowstead.Game.World.Interaction;

/// <summary>What sacks and pots ask of their loot place.</summary>
internal static class LootPlaces
{
    public static bool IsEmpty(string place) => VaskInventory.Instance.At(place).Count == 0;

    /// <summary>Moves the stack into the bag; none unless the place holds exactly one and the bag has room.</summary>
    public static (Sprite? Sprite, int Quantity)? TakeOnlyStack(string place)
    {
        if (VaskInventory.Instance.At(place) is not [var only] || !Bag.HasRoom) return null;
        var taken = (only.sprite, only.quantity);
        Bag.ReturnFrom(place);
        return taken;
    }
}

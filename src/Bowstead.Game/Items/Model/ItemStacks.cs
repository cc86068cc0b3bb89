namespace Bowstead.Game.Items.Model;

public static class ItemStacks
{
    /// <summary>Far beyond play. The item save takes more than this for damage, so no stack may grow past it.</summary>
    public const int Largest = 1_000_000_000;

    public static void Grow(this IItemStack stack, int amount) =>
        stack.Quantity = (int)Math.Min((long)stack.Quantity + amount, Largest);

    public static bool IsAt(this IItemStack stack, string location, int slot) => stack.Slot == slot && stack.Location == location;
}

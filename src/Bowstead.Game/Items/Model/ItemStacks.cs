namespace Bowstead.Game.Items.Model;

public static class ItemStacks
{
    /// <summary>A stack has no limit but that of its number, where it stops rather than wrap below zero.</summary>
    public static void Grow(this IItemStack stack, int amount) =>
        stack.Quantity = int.CreateSaturating((long)stack.Quantity + amount);

    public static bool IsAt(this IItemStack stack, string location, int slot) => stack.Slot == slot && stack.Location == location;
}

namespace Bowstead.Tools.Piloting;

/// <summary>What the pilot sees of the game. Nothing here changes anything.</summary>
public static class Sight
{
    public static string Here => Scene.Current.Name;

    /// <summary>None in the scenes without a hero.</summary>
    public static WireControl? Hub => Sole<WireControl>.Current ?? Scene.Find<WireControl>();

    public static WireControl Wires => Hub ?? throw new PilotStuckException($"There is no hero in {Here}.");
    public static UIController Screens => Wires.uiController;
    public static MyHero Hero => Wires.myHero;
    public static Vector3 Feet => Hero.Position.Flat();
    public static float HealthShare => (float)Wires.heroStats.currentHp / Wires.heroStats.maxHp;
    public static int Flasks => Preferences.GetInt(Keys.ManaFlasks);
    public static IReadOnlyList<VaskItemClass> InBag => At(Places.Inventory);
    public static int FreeSlots => VaskInventory.INVENTORY_SLOTS - InBag.Count;

    public static IReadOnlyList<VaskItemClass> At(string place) => VaskInventory.Instance.At(place);

    public static int CountOf(string item, string place = Places.Inventory) =>
        At(place).Where(stack => stack.itemName == item).Sum(stack => stack.quantity);

    /// <summary>A stack that has a slot, and so can be dragged.</summary>
    public static VaskItemClass? StackOf(string item) =>
        InBag.FirstOrDefault(stack => stack.itemName == item && stack.indexInLocation != VaskInventory.INVALID_SLOT);

    public static VaskItemClass? WornAt(int slot) => At(Places.Equipment).FirstOrDefault(stack => stack.indexInLocation == slot);

    public static bool IsWorn(string item) => CountOf(item, Places.Equipment) > 0;

    public static bool IsOpen(string location) =>
        location is SceneNames.Home or SceneNames.Beach || Preferences.IsSet(Keys.Unlocked(location));

    public static float DistanceTo(Vector3 point) => Feet.DistanceTo(point.Flat());

    /// <summary>
    /// Whether a person could see that point: inside the screen, and not under the interface as it is painted. A widget
    /// that is painted, however faintly, hides what lies under it for as long as the game says that it covers it.
    /// </summary>
    public static bool Shows(Vector3 point)
    {
        if (Camera.Main is not { } camera) return true;
        var pixel = camera.ToScreen(point);
        var screen = Engine.Current.ScreenSize;
        if (pixel.X < 0 || pixel.Y < 0 || pixel.X > screen.X || pixel.Y > screen.Y) return false;
        return HudCover.Current?.Covers(pixel) != true;
    }

    /// <summary>A warning is seen where its middle shows, or where it lies under the hero whom the player watches.</summary>
    public static bool Shows(DangerMark mark) => Shows(mark.Owner.Position) || (mark.Covers(Feet) && Shows(Hero.Position));
}

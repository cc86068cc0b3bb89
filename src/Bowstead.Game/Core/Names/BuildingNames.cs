namespace Bowstead.Game.Core.Names;

/// <summary>The buildings of Home. Each is also its interaction type, its screen and the start of its keys.</summary>
public static class BuildingNames
{
    public const string Campfire = "Campfire";
    public const string Workbench = "Workbench";
    public const string Furnance = "Furnance";
    public const string Anvil = "Anvil";
    public const string Altar = "Altar";
    public const string Sharpen = "Sharpen";
    public const string Wheel = "Wheel";
    public const string Library = "Library";
    public const string Shelter = "Shelter";
    public const string Postbox = "Postbox";
    public const string Storage = "Storage";
}

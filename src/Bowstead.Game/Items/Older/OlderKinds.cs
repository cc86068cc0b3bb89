/*
 * Gives names to the exact strings that presets and stacks carry in type and classOfRelic. They
 * are compared as text, so a changed value stops matching data that still holds the old one.
 */
namespace Bowstead.Game.Items.Older;

/// <summary>The strings that describe an item of the older generation.</summary>
public static class OlderKinds
{
    // Its type
    public const string Resource = "Resource";
    public const string Relic = "Relic";
    public const string Healing = "Healing";
    /// <summary>
    /// Serves as a type here, but ItemClass also uses it as its default class.
    /// </summary>
    public const string Potion = "Potion";
    public const string Skill = "Skill";

    // Its class of relic
    public const string Tool = "Tool";
    /// <summary>
    /// The wood, stone and grass tools have equipment slots of their own; plain Tool has none.
    /// </summary>
    public const string WoodTool = "Wood Tool";
    public const string StoneTool = "Stone Tool";
    public const string GrassTool = "Grass Tool";
    public const string Arrows = "Arrows";
    public const string Gem = "Gem";
    public const string Head = "Head";
    public const string Armor = "Armor";
    public const string Boots = "Boots";
    public const string Quiver = "Quiver";
    public const string Cloak = "Cloak";
    public const string Gloves = "Gloves";
    public const string Bow = "Bow";
    public const string Primary = "Primary";
    public const string Secondary = "Secondary";
    public const string Ring = "Ring";
}

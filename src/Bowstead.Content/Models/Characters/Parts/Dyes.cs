/*
 * Holds one shared palette, parsed from hex text when the type is initialised, so that gear, faces
 * and bodies agree in tone. An entry carries colour alone; the shine of a part is added by the
 * builder that calls Glow on its shape. Changing an entry recolours the builders that name it.
 */
namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>The colours that many figures share.</summary>
internal static class Dyes
{
    public static readonly Color Ink = Color.Hex("#21172b");
    public static readonly Color Ivory = Color.Hex("#fff7e4");
    public static readonly Color Bone = Color.Hex("#efe6cf");
    public static readonly Color OldBone = Color.Hex("#d3cdb4");
    public static readonly Color Skin = Color.Hex("#ffcfa6");
    public static readonly Color TanSkin = Color.Hex("#d99a68");
    public static readonly Color DarkSkin = Color.Hex("#96603f");
    public static readonly Color Steel = Color.Hex("#c9d3dc");
    public static readonly Color Iron = Color.Hex("#7f8794");
    public static readonly Color BlackIron = Color.Hex("#454057");
    public static readonly Color Rust = Color.Hex("#b8703c");
    public static readonly Color Gold = Color.Hex("#f5c04e");
    public static readonly Color Leather = Color.Hex("#8f5a34");
    public static readonly Color DarkLeather = Color.Hex("#573826");
    public static readonly Color Wood = Color.Hex("#b57a40");
    /// <summary>
    /// Also mixed into golem rock, at 0.35 on the boulder tops and 0.3 on the head, so a new value
    /// tints stone as well as arrow shafts.
    /// </summary>
    public static readonly Color Rope = Color.Hex("#dfc48c");
    public static readonly Color Moss = Color.Hex("#79ad3f");
    public static readonly Color Maw = Color.Hex("#7a2236");

    // What shines
    public static readonly Color Ember = Color.Hex("#ff7a26");
    public static readonly Color Flame = Color.Hex("#ffd84a");
    public static readonly Color Venom = Color.Hex("#b4ff3c");
    public static readonly Color Ghost = Color.Hex("#5cffc0");
    public static readonly Color Sorcery = Color.Hex("#ff4fe0");
}

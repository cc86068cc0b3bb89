namespace Bowstead.Game.Items.Model;

/// <summary>Where a relic is worn. Saved by number; the names, odd spellings too, are translation terms.</summary>
public enum RelicType
{
    Bow,
    Arrows,
    Head,
    Body,
    Gloves,
    Cloack,
    Quiver,
    Gem,
    Ring,
    Legs,
    Primary,
    Secondary,
    Axe,
    Picaxe,
}

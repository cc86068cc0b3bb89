namespace Bowstead.Game.Items.Model;

/// <summary>The slots of <see cref="Places.Equipment"/>, and what each takes.</summary>
public static class EquipmentSlots
{
    public const int Axe = 0;
    public const int Pick = 1;
    public const int SecondPick = 2;
    public const int Arrows = 3;
    public const int Gem = 4;
    public const int FirstQuick = 5;
    public const int LastQuick = 7;
    public const int Head = 8;
    public const int Body = 9;
    public const int Legs = 10;
    public const int Quiver = 11;
    public const int Cloak = 12;
    public const int Gloves = 13;
    public const int Bow = 14;
    public const int Primary = 15;
    public const int Secondary = 16;
    public const int Ring = 17;
    public const int Count = 18;

    public static bool IsQuick(int slot) => slot is >= FirstQuick and <= LastQuick;

    public static bool IsQuickUse(VaskItemClass item) => item.itemType is ItemType.Food or ItemType.Potion or ItemType.Skill;

    /// <summary>Whether a stack may go to the equipment by its kind; which slot takes it is <see cref="Takes"/>.</summary>
    public static bool Admits(VaskItemClass item) => item.relicType != RelicType.Primary;

    public static bool Takes(int slot, VaskItemClass item)
    {
        if (IsQuick(slot)) return IsQuickUse(item);
        // Every item has a relic type, and a log's is Bow.
        if (item.itemType != ItemType.Relic) return false;
        return slot == Of(item.relicType)
            || (slot, item.relicType) is (SecondPick, RelicType.Picaxe) or (Primary, RelicType.Secondary);
    }

    /// <summary>The first choice of slot for a kind of relic.</summary>
    public static int Of(RelicType type) => type switch
    {
        RelicType.Axe => Axe,
        RelicType.Picaxe => Pick,
        RelicType.Arrows => Arrows,
        RelicType.Gem => Gem,
        RelicType.Head => Head,
        RelicType.Body => Body,
        RelicType.Legs => Legs,
        RelicType.Quiver => Quiver,
        RelicType.Cloack => Cloak,
        RelicType.Gloves => Gloves,
        RelicType.Bow => Bow,
        RelicType.Primary => Primary,
        RelicType.Secondary => Secondary,
        RelicType.Ring => Ring,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}

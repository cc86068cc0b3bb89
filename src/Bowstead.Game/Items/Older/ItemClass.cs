/*
 * Holds the data of one stack, with its position, and exposes the fields that a container handles
 * through IItemStack. The field defaults also matter later, since UnlabelledCopy resets a copy's
 * labels to them.
 */
namespace Bowstead.Game.Items.Older;

/// <summary>A stack of the older generation.</summary>
public sealed class ItemClass : IItemStack
{
    public string itemName = "";
    public string type = OlderKinds.Resource;
    public int spriteID;
    public Sprite? sprite;
    public string displayInfo = "Test";
    public string displayName = "Test";
    public string tierOfRelic = "Common";
    public string classOfRelic = OlderKinds.Potion;
    public int toolPower;
    public int instantHealing;
    public int tickHealing;
    public float durationHealing;
    public float cooldown;
    public int quantity = 1;
    public bool stackable = true;
    public string Ability1 = "";
    public float Ability1Values;
    public string Ability2 = "";
    public float Ability2Values;
    public string Ability3 = "";
    public float Ability3Values;
    public string location = Places.Inventory;
    public int indexInLocation;

    string IItemStack.Name => itemName;
    bool IItemStack.Stackable => stackable;
    /// <summary>
    /// Returned by ref, as are Location and Slot, so that code holding only an IItemStack can
    /// change the field itself.
    /// </summary>
    ref int IItemStack.Quantity => ref quantity;
    ref string IItemStack.Location => ref location;
    ref int IItemStack.Slot => ref indexInLocation;

    /// <summary>A copy that has lost its texts, tier and class, as a split-off stack of this generation always has.</summary>
    internal ItemClass UnlabelledCopy()
    {
        // A shallow copy: the sprite object is shared, while numbers and strings can then be
        // changed separately.
        var copy = (ItemClass)MemberwiseClone();
        // A new object supplies the default labels, so a changed field initializer carries over to
        // copies.
        var blank = new ItemClass();
        (copy.displayInfo, copy.displayName) = (blank.displayInfo, blank.displayName);
        (copy.tierOfRelic, copy.classOfRelic) = (blank.tierOfRelic, blank.classOfRelic);
        return copy;
    }
}

namespace Bowstead.Game.Items.Older;

/// <summary>A kind of item of the older generation, described by strings: see <see cref="OlderKinds"/>.</summary>
public sealed class ItemPreset
{
    public string itemName = "";
    public string type = "";
    public string classOfRelic = "";
    public int toolPower;
    public int instantHealing;
    public int tickHealing;
    public float durationHealing;
    public float cooldown;
    public Sprite? image;
    public int spriteID;
    public bool stackable;
    public string info = "";
    public string BaseAbility1 = "";
    public string BaseAbility2 = "";
    public string BaseAbility3 = "";
    public float BaseValue1;
    public float BaseValue2;
    public float BaseValue3;
}

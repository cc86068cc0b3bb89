/*
 * Draws the stack in one equipment slot and runs the cooldown that derived buttons check before
 * using it. OnStart begins a redraw that repeats every 0.2 seconds, which picks up changes made
 * elsewhere, while OnFrame counts the time down.
 */
namespace Bowstead.Game.Items.Older;

/// <summary>A HUD button for one equipment slot of the older container, with a cooldown.</summary>
public abstract class OlderQuickButton(float cooldownSeconds) : UiComponent
{
    private const float SecondsBetweenRedraws = 0.2f;
    private const float EmptyAlpha = 0.5f;

    public Picture itemPic;
    public Sprite defaultPic;
    public Label num;
    public Picture cooldownPic;
    public WireControl wires;

    /// <summary>Seconds left; below 0 once it has run out.</summary>
    protected float Cooldown { get; private set; }

    protected abstract int Slot { get; }

    protected ItemClass? Stack => Inventory.Instance.FindByCoordinates(Places.Equipment, Slot);

    public void ChooseEffect(string _what) => Potions.Apply(wires, _what);

    protected override void OnStart() => Repeater();

    protected override void OnFrame()
    {
        // Counting stops only below 0, so a new button, which starts at 0, is ready after its
        // first frame with time passed.
        if (Cooldown >= 0) Cooldown -= Time.Delta;
        // With 4 of 10 seconds left the fill is 0.4. The clamp hides the small negative rest.
        cooldownPic.Fill = Math.Clamp(Cooldown / cooldownSeconds, 0, 1);
    }

    protected void StartCooldown() => Cooldown = cooldownSeconds;

    protected void Drink(ItemClass potion)
    {
        Inventory.Instance.Shrink(potion, 1);
        ChooseEffect(potion.itemName);
        StartCooldown();
        // Shows the new quantity at once, without waiting for the next repeat.
        Draw(Slot);
    }

    protected void Draw(int slot)
    {
        var stack = Inventory.Instance.FindByCoordinates(Places.Equipment, slot);
        itemPic.Sprite = stack?.sprite ?? defaultPic;
        itemPic.Color = Color.White.WithAlpha(stack is null ? EmptyAlpha : 1);
        num.Text = stack?.quantity.ToText() ?? "";
    }

    private void Repeater()
    {
        Draw(Slot);
        After(SecondsBetweenRedraws, Repeater);
    }
}

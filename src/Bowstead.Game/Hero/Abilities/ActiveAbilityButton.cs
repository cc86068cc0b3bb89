/*
 * Ties a HUD slot to the item at its equipment coordinates, looked up afresh each time it is
 * needed. Press checks the cooldown, the item and its remaining uses, starts the cooldown, and
 * then eats, drinks or casts by item type. Refresh redraws the slot after a press and every 0.2
 * seconds from Repeater, so changes made elsewhere in the inventory or the mana show up as well.
 * Food and potions shrink by one when used, while a skill keeps its stack and is paid for with the
 * mana flasks held in Preferences.
 */
namespace Bowstead.Game.Hero.Abilities;

/// <summary>A quick slot of the HUD: it eats, drinks or casts whatever lies in its equipment slot.</summary>
public sealed class ActiveAbilityButton : Component
{
    private const float SecondsBetweenRedraws = 0.2f;
    private const float ShortestMeal = 1;
    private const string CannotPay = "x";

    private static readonly Color EmptyColor = Color.Black.WithAlpha(0.3f);

    public WireControl wires;
    public int slot;
    public Picture itemPic;
    public Sprite defaultPic;
    public Label num;
    public Picture cooldownPic;
    public UiGroup canvasGr;

    private float abilityCooldown;
    private float baseCooldown;
    /// <summary>
    /// What was last drawn. It is null until the first Refresh, which therefore always draws, even
    /// for an empty slot.
    /// </summary>
    private (VaskItemClass? Item, int Count)? shown;

    private VaskItemClass? Item => VaskInventory.Instance.FindByCoordinates(Places.Equipment, slot);

    /// <summary>A larger stack of a skill casts it more strongly.</summary>
    public static int TierOf(int quantity) => quantity switch
    {
        <= 5 => 1,
        <= 24 => 2,
        <= 100 => 3,
        _ => 4,
    };

    public void Press()
    {
        // Ready means below zero, not at zero. The field starts at 0, and an item with no cooldown
        // sets it to 0, so in both cases a frame has to pass before a press works.
        if (abilityCooldown >= 0 || Item is not { } item || !EquipmentSlots.IsQuickUse(item) || UsesOf(item) <= 0) return;
        baseCooldown = abilityCooldown = item.healCooldown;
        switch (item.itemType)
        {
            case ItemType.Food: Eat(item); break;
            case ItemType.Potion: Drink(item); break;
            default: Cast(item); break;
        }

        Refresh();
    }

    public void Refresh()
    {
        var item = Item;
        var uses = item is null ? 0 : UsesOf(item);
        if (shown == (item, uses)) return;
        shown = (item, uses);

        canvasGr.Alpha = item is null ? 0 : 1;
        canvasGr.CatchesPointer = item is not null;
        itemPic.Sprite = item?.sprite ?? defaultPic;
        itemPic.Color = item is null ? EmptyColor : Color.White;
        // A skill shows how many casts the mana allows, or an x when it allows none. Food and
        // potions show their number only from 2 upwards.
        num.Text = (item?.itemType, uses) switch
        {
            (ItemType.Skill, 0) => CannotPay,
            (ItemType.Skill, _) or (_, > 1) => uses.ToText(),
            _ => "",
        };
    }

    protected override void OnStart() => Run(Repeater());

    protected override void OnFrame()
    {
        if (abilityCooldown < 0) return;
        abilityCooldown -= Time.Delta;
        // With 3 of 12 seconds left the fill is 0.25. The clamp turns the last value, which is
        // below zero, into 0, and the check keeps a cooldown of 0 from being divided by.
        cooldownPic.Fill = baseCooldown > 0 ? (abilityCooldown / baseCooldown).Clamp01() : 0;
    }

    /// <summary>
    /// For a skill, whole-number division gives the casts: 25 flasks at a cost of 10 allow 2. A
    /// negative flask count is taken as 0, and a skill with no positive manacost has 0 uses, so
    /// Press refuses it.
    /// </summary>
    private static int UsesOf(VaskItemClass item) => item.itemType != ItemType.Skill ? item.quantity
        : item.manacost > 0 ? Math.Max(0, Preferences.GetInt(Keys.ManaFlasks)) / item.manacost : 0;

    private static void UseUp(VaskItemClass item)
    {
        VaskInventory.Instance.Shrink(item, 1);
        VaskInventory.Instance.TriggerSave();
    }

    private IEnumerator<Wait> Repeater()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenRedraws);
            Refresh();
        }
    }

    private void Eat(VaskItemClass food)
    {
        Find<SoundSource>()?.Play();
        Preferences.Add(Keys.Eaten(food.itemName), 1);
        wires.questV.Refresh(QuestTypes.Eat);
        AddFoodHealingBuff(food);
        UseUp(food);
    }

    /// <summary>
    /// A healDuration under one second is raised to 1, so food that only heals at once still gives
    /// a buff with a real duration.
    /// </summary>
    private void AddFoodHealingBuff(VaskItemClass food) => wires.buffManager.AddBuffManually(new Buff
    {
        buffName = food.itemName,
        sprite = food.sprite,
        isTimed = true,
        buffDurationSeconds = MathF.Max(food.healDuration, ShortestMeal),
        regen = food.healTick,
        instantHeal = food.healInstant,
    });

    private void Drink(VaskItemClass potion)
    {
        UseUp(potion);
        ChooseEffect(potion.itemName);
    }

    private void ChooseEffect(string potion) => Potions.Apply(wires, potion);

    private void Cast(VaskItemClass skill)
    {
        Sounds.SkillSound.Play();
        // The tier comes from the size of the stack, which casting does not change: 5 of a skill
        // cast at tier 1, and 6 at tier 2.
        wires.abilityGenerator.DoAbility(skill.itemName, TierOf(skill.quantity));
        Preferences.Add(Keys.ManaFlasks, -skill.manacost);
    }
}

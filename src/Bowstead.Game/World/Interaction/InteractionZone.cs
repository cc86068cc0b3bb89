/*
 * Runs the action chosen by type when Finishe is called, either by the interact button through
 * Serve or by a completed click seen in OnFrame. Activate must have set CloseToHero first, or
 * Finishe only restores the size. Kinds that need the zone's own fields are handled here, and the
 * rest go to Interactions.OpenFor. Wells and sacrifices work once and then disable the zone.
 */
namespace Bowstead.Game.World.Interaction;

/// <summary>
/// A sign in the world that grows when the hero is near, and acts when it is clicked or the interact button serves it.
/// </summary>
public sealed class InteractionZone : Component, IInteractive
{
    private const string CurseBuff = "Curse";
    private const int FlasksInAWell = 5;
    private const float MarkerHeight = 0.5f;

    public bool CloseToHero;
    public string type;

    /// <summary>A loot place, a storage place or a barricade's name.</summary>
    public string nameForLootplace = "";

    /// <summary>The loot place of "BeachLoot", or a barricade's slot.</summary>
    public string index = "";

    /// <summary>
    /// Needed by GoldDeposite, Sacrifice and Well, and by Chest unless notMonument is set.
    /// </summary>
    public Monument? monument;
    public bool notMonument;
    /// <summary>
    /// TryUseUp sets this; while it is set, InteractionTrigger ignores the hero's arrival.
    /// </summary>
    public bool disableThis;
    public bool Cursed;
    public Template? resObj;
    public Sprite? manaPot;
    public Sprite? interactionSprite;
    public BossSummonHelper? bossSummonHelper;

    private WireControl wires;
    private Vector3 StartScale;
    private WorldClick click;

    Sprite? IInteractive.Icon => interactionSprite;

    void IInteractive.Serve() => Finishe();

    public void Activate()
    {
        CloseToHero = true;
        Owner.PopIn(Vector3.One, strength: 0.2f);
    }

    public void Disable()
    {
        CloseToHero = false;
        // The owner stays active until the shrinking ends, but with CloseToHero already false a
        // click does nothing meanwhile.
        Owner.PopOut(Vector3.One, () => Owner.Active = false);
    }

    public void Finishe()
    {
        Owner.SettleAt(StartScale, 0.1f);
        if (!CloseToHero) return;

        var ui = wires.uiController;
        switch (type)
        {
            case InteractionTypes.BossSummon:
                ui.OfferSummoning(bossSummonHelper!.mainName, bossSummonHelper, Owner.Holder());
                break;
            case InteractionTypes.BeachLoot:
                ui.OpenLoot(index);
                break;
            case InteractionTypes.Chest:
                OpenChest();
                break;
            case InteractionTypes.Sap:
                // The loot window opens only when the quick take fails: the place does not hold
                // exactly one stack, or the bag has no room.
                if (!CheckSapOneRes(nameForLootplace)) ui.OpenLoot(nameForLootplace);
                break;
            case InteractionTypes.Wisp:
                ui.ShowScreen(ScreenNames.WispDialog);
                break;
            case InteractionTypes.Sacrifice:
                // One point short of the current health: at 40 the damage asked for is 39, at 1 it
                // is 0.
                if (TryUseUp()) wires.heroStats.GetPureDamage(wires.heroStats.currentHp - 1);
                break;
            case InteractionTypes.Well:
                if (TryUseUp()) DrinkFromWell();
                break;
            case InteractionTypes.GoldDeposite:
                ui.GoldDepositeV!.Bind(monument!);
                ui.ShowScreen(ScreenNames.GoldDeposite);
                break;
            case InteractionTypes.Barricade:
                // An index that is not a whole number gives slot 0.
                ui.BarricadeV!.FormScreen(nameForLootplace, int.TryParse(index, out var slot) ? slot : 0, Owner.Holder());
                ui.ShowScreen(ScreenNames.Barricade);
                break;
            default:
                ui.OpenFor(type, nameForLootplace);
                break;
        }
    }

    /// <summary>Takes a pot's only stack straight into the bag, and removes the pot.</summary>
    public bool CheckSapOneRes(string nameOfLootplace)
    {
        if (LootPlaces.TakeOnlyStack(nameOfLootplace) is not var (sprite, quantity)) return false;
        ShowGain(sprite, quantity);
        Sounds.PopLow.Play();
        Owner.Holder().Destroy();
        return true;
    }

    protected override void OnCreate()
    {
        // Read before the scale is zeroed, as Finishe settles the owner back at this size.
        StartScale = Owner.Scale;
        Owner.Scale = Vector3.Zero;
    }

    protected override void OnStart()
    {
        wires = WireManager.Wires;
        if (type != InteractionTypes.BossSummon) return;
        wires.uiController.MapV?.CreateBossIconInCoord(Position.X, Position.Y, Position.Z, bossSummonHelper!.mainName);
    }

    protected override void OnFrame()
    {
        if (!CloseToHero) return;
        // Comes before the screen check, so a pot emptied through the loot window goes even while
        // a screen is open.
        if (type == InteractionTypes.Sap && LootPlaces.IsEmpty(nameForLootplace)) Owner.Holder().Destroy();
        if (wires.uiController.someScreenOpened) return;
        click.Poll(Owner);
        if (click.Released) Finishe();
    }

    private void OpenChest()
    {
        if (!notMonument) wires.monuments.Looted(monument!, 0);
        if (Cursed) wires.buffManager.AddBuff(Presets.Find<BuffPreset>(CurseBuff));
        wires.uiController.OpenLoot(nameForLootplace);
    }

    private bool TryUseUp()
    {
        if (disableThis) return false;
        // Set before the caller applies its effect, so a second Finishe gets false and the health
        // loss or the flasks come once.
        disableThis = true;
        wires.monuments.Looted(monument!, 0);
        Owner.Active = false;
        return true;
    }

    private void DrinkFromWell()
    {
        wires.gameplayController.AddExp(1);
        ShowGain(manaPot, FlasksInAWell);
        Preferences.Add(Keys.ManaFlasks, FlasksInAWell);
    }

    /// <summary>
    /// Without resObj nothing is shown, while the flasks or the stack are gained all the same.
    /// </summary>
    private void ShowGain(Sprite? sprite, int count) =>
        resObj?.Make(Position.Raised(MarkerHeight)).Get<PlusResource>().RefreshWithSprite(sprite, count);
}

namespace Bowstead.Game.World.Interaction;

/// <summary>A place to act on, marked by a prompt: a sack, a station, a person, a waypoint.</summary>
public sealed class InteractionSpot : PromptedSpot, IInteractive
{
    private const float BurstSeconds = 2f;

    public string typeOfSpot;
    public Sprite? interactImage;

    /// <summary>The type's argument: a loot place, a storage place, a waypoint's index or a boss's name.</summary>
    public string nameOfLocation = "";

    /// <summary>Bursts the picture of an item that was taken without opening the loot window.</summary>
    public Template? sys;

    private Vector3 StartScale;

    Sprite? IInteractive.Icon => interactImage;

    void IInteractive.Serve() => Tapped();

    public void Activate()
    {
        closeToHero = canvasGroup.CatchesPointer = wrapper.Active = true;
        wrapper.PopIn(StartScale, strength: 0.2f);
    }

    public void Deactivate()
    {
        closeToHero = canvasGroup.CatchesPointer = false;
        wrapper.PopOut(StartScale, () => Owner.Active = wrapper.Active = false);
    }

    public void Tapped()
    {
        wrapper.PopPressed(StartScale);
        Interact();
    }

    public void Interact()
    {
        var ui = wires.uiController;
        switch (typeOfSpot)
        {
            case InteractionTypes.BossSummon:
                ui.OfferSummoning(nameOfLocation, Owner.FindAbove<BossSummonHelper>(), Owner.Holder());
                break;
            case InteractionTypes.LootSack:
                if (!CheckSapOneRes(nameOfLocation)) ui.OpenLoot(nameOfLocation);
                break;
            case InteractionTypes.WipeChest:
                ui.ShowScreen(ScreenNames.WipeChest);
                break;
            case InteractionTypes.Waypoint:
                if (!int.TryParse(nameOfLocation, out var waypoint)) break;
                ui.waypointV!.currentWaypoint = waypoint;
                ui.ShowScreen(ScreenNames.Waypoint);
                break;
            default:
                ui.OpenFor(typeOfSpot, nameOfLocation);
                break;
        }
    }

    /// <summary>Takes a sack's only stack straight into the bag, and removes the sack.</summary>
    public bool CheckSapOneRes(string nameOfLootplace)
    {
        if (LootPlaces.TakeOnlyStack(nameOfLootplace) is not var (sprite, quantity)) return false;
        StartChpoking(quantity);
        if (sys?.Make(Position + popravka) is { } burst)
        {
            burst.Get<Emitter>().Burst(sprite, quantity);
            burst.DestroyAfter(BurstSeconds);
        }

        RaiseDust();
        Owner.Holder().Destroy();
        return true;
    }

    // At creation, since a sack may be dropped into the hero's sensor before it has started.
    protected override void OnCreate()
    {
        StartScale = wrapper.Scale;
        wrapper.Scale = Vector3.Zero;
        closeToHero = canvasGroup.CatchesPointer = wrapper.Active = false;
    }

    protected override void OnAfterFrame()
    {
        if (typeOfSpot == InteractionTypes.LootSack && LootPlaces.IsEmpty(nameOfLocation)) Owner.Holder().Destroy();
        else PlacePrompt();
    }
}

/*
 * Lets the hero gather one item type through a prompt. Activate and Deactivate show and hide the
 * prompt; a tap starts a timed tween that fills the bar and ends in AddRes, which hands out the
 * items, records depletion and retires the spot. The hero's isBusyCollectingOrDigging flag is
 * shared by all spots: it keeps a second dig from starting, and clearing it from elsewhere cancels
 * the running one.
 */
namespace Bowstead.Game.World.Gathering;

/// <summary>Something to pick, chop or mine through the interact button. One dig ends its stay in the scene.</summary>
public sealed class LootSpot : PromptedSpot, IInteractive
{
    private const float LingerSeconds = 4f;

    public VaskItemPreset presetToLoot;
    public string tool = "";
    public bool isSmall;
    public bool skipSave;
    public int neededPower;

    /// <summary>The fewest and the most items of one dig.</summary>
    public Vector2 resNum;

    public Monument? monument;
    public float timeToDig;
    public Picture bar;
    public Picture pic;
    public Emitter sys;
    public SceneObject visualPart;
    public int charge = 3;
    public Ease curve = Ease.BackIn;
    public bool isActivated;
    public bool isDiggingNow;
    public float prograess;

    /// <summary>
    /// Whether the bow was out when the dig began, so that AddRes can bring it back.
    /// </summary>
    private bool armedWhenStarted;
    private UiRect? miniMapIcon;
    /// <summary>
    /// Set before the icon is made, so it is not null wherever miniMapIcon exists.
    /// </summary>
    private MapViget? mapV;

    /// <summary>Dug, and only waiting for its effects to end.</summary>
    public bool IsSpent { get; private set; }

    Sprite? IInteractive.Icon => presetToLoot.sprite;

    private MyHero Hero => wires.myHero;

    void IInteractive.Serve() => Tapped();

    public void Activate()
    {
        isActivated = closeToHero = canvasGroup.CatchesPointer = wrapper.Active = Enabled = true;
        // Stops a fade-out still running from Deactivate, which would work against this fade-in.
        canvasGroup.StopTweens();
        canvasGroup.FadeTo(1, 0.3f).InGameTime();
    }

    public void Deactivate()
    {
        isActivated = closeToHero = canvasGroup.CatchesPointer = false;
        canvasGroup.StopTweens();
        // Rest waits for the end of the fade, or the prompt would vanish at once. It reads
        // isActivated afresh, so a spot activated again stays awake.
        canvasGroup.FadeTo(0, 0.2f).InGameTime().Then(Rest);
    }

    public void Tapped()
    {
        if (IsSpent) return;
        wrapper.PopPressed(Vector3.One);
        if (!isDiggingNow && CheckTool()) StartDig();
    }

    /// <summary>
    /// A tool that is neither axe nor pick counts as bare hands with power 10: a neededPower of 10
    /// passes and 11 does not.
    /// </summary>
    public bool CheckTool() => (wires.heroStats.PowerWith(tool) ?? Digging.PowerOfBareHands) >= neededPower;

    public void StartDig()
    {
        if (wires.uiController.someScreenOpened || Hero.isBusyCollectingOrDigging) return;
        isDiggingNow = true;
        // The tween is the dig's clock: it runs from 0 to 1 in timeToDig seconds, and the tag lets
        // StopCollecting end it before AddRes is reached.
        this.TweenValue(0, 1, timeToDig, value => prograess = value).Eased(Ease.Linear).InGameTime()
            .Tagged(Digging.TweenTag).Then(AddRes);
        Sounds.PopLow.Play();
        Sounds.SpinWheel.Play(volume: 0.4f, loop: true);
        armedWhenStarted = Hero.BeginDigging(byHand: isSmall);
        Hero.isBusyCollectingOrDigging = true;
    }

    /// <summary>
    /// Serves both a finished dig and a broken-off one; in the second case, stopping the tween
    /// means that no items are given.
    /// </summary>
    public void StopCollecting()
    {
        isDiggingNow = Hero.isBusyCollectingOrDigging = false;
        Tween.StopTagged(Digging.TweenTag);
        Hero.animator.Set(Motions.Collecting, false);
        Hero.animator.Set(Motions.Chopping, false);
        Hero.axe.Active = false;
        prograess = 0;
        Sounds.SpinWheel.StopLoop();
    }

    public void AddRes()
    {
        // The cast drops the fraction, so the + 1 gives the maximum a fair share: with 2 to 4, a
        // draw of 4.7 yields 4.
        var count = (int)Chance.Between(resNum.X, resNum.Y + 1);
        sys.Burst(presetToLoot.sprite, count);
        // Asked before the items are added, while the answer still concerns the room they will
        // need.
        if (!VaskInventory.Instance.HasRoomFor(presetToLoot, Places.Inventory)) wires.notice?.Say("Bag full, gathered waits");
        VaskInventory.Instance.AddItemFromPreset(presetToLoot, count, Places.Inventory);
        if (armedWhenStarted) Hero.SetArmed(true, false);
        // Depletion is recorded when the charge runs out: from 3, one dig leaves 2 and records
        // nothing. The spot is hidden in either case.
        if (--charge <= 0) RecordDepletion();
        StartChpoking(count);
        Hide();
        StopCollecting();
        wires.questV.Refresh(QuestTypes.Resource);
    }

    public void Hide()
    {
        // The object lives on for four seconds while its effects play, and this keeps taps from
        // starting another dig.
        IsSpent = true;
        wires.interactionWithClosest.RemoveThisRes(Owner);
        miniMapIcon?.Destroy();
        visualPart.Active = false;
        wrapper.StopTweens();
        wrapper.ScaleTo(0, 0.3f).Eased(curve);
        Owner.DestroyAfter(LingerSeconds);
    }

    protected override void OnCreate()
    {
        canvasGroup.Alpha = 0;
        canvasGroup.CatchesPointer = wrapper.Active = false;
        pic.Sprite = presetToLoot.sprite;
    }

    protected override void OnStart()
    {
        base.OnStart();
        visualPart.Rotation = Turn.Yaw(Chance.Whole(0, 360));
        if (!isSmall) AddMiniMapIcon();
        // Comes after the icon is added, because a spot with an icon has to stay enabled to move
        // it.
        Rest();
    }

    protected override void OnAfterFrame()
    {
        PlacePrompt();
        bar.Fill = prograess;
        // The hero's flag was cleared from outside, so the dig is broken off without loot.
        if (isDiggingNow && !Hero.isBusyCollectingOrDigging) StopCollecting();
        // Hide destroys the icon but keeps the reference, so a null check alone would not do.
        if (miniMapIcon is { IsAlive: true })
            wires.uiController.miniMapControl!.Place(miniMapIcon, Position, mapV!.rangeOfDetection);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The digging sound would loop for ever in the next scene.
        if (isDiggingNow) Sounds.SpinWheel.StopLoop();
    }

    /// <summary>A location has dozens of spots, and only the one beside the hero has anything to do each frame.</summary>
    private void Rest()
    {
        wrapper.Active = isActivated;
        Enabled = isActivated || miniMapIcon is not null;
    }

    private void AddMiniMapIcon()
    {
        mapV = wires.uiController.MapV;
        // Without a map or mini-map there is no icon, and the spot can sleep until it is
        // activated.
        if (mapV is null || wires.uiController.miniMapControl is not { } miniMap) return;
        miniMapIcon = miniMap.AddIcon(wires.miniMapResIcon);
        miniMapIcon.Children[0].Get<Picture>().Sprite = presetToLoot.sprite;
    }

    private void RecordDepletion()
    {
        RaiseDust();
        // The dust rises even for a spot that is not saved; below, a monument is recorded with its
        // remaining charge, and any other spot by its object.
        if (skipSave) return;
        if (monument is null) wires.saveLoadLocation.smallResHelper?.Looted(Owner);
        else wires.monuments.Looted(monument, charge);
    }
}

/*
 * Turns a click on the sign into gathered items. Act calls StartDigging, which checks the tool's
 * power and picks a mode: a small spot fills digTimer in one tween, a larger one in three blows.
 * OnFrame watches the timer and the hero's motion flag, and a full timer makes AddResource pay one
 * item and use one charge. A larger spot with charge left starts its next chop by itself, while
 * UseUp removes a spent one.
 */
namespace Bowstead.Game.World.Older;

/// <summary>The older gathering spot: a sign that is clicked, and chopped again and again until its charge is spent.</summary>
public sealed class ResourceZone : PressedSign, IInteractive
{
    private const float FullDig = 3f;
    private const float SecondsBeforeAChop = 0.7f;

    public WireControl wires;
    public Billboard Bg;
    public Billboard Sprite;
    public string type;
    public string tool = "";

    /// <summary>The tool power that it takes.</summary>
    public int tier;

    public bool isDigging;
    public float digTimer;
    public ModelView prograessCircle;
    public Template resObj;
    public int charge = 3;
    public bool isSmall;
    public bool isTutorial;
    public SmallResHelper? smallHelper;
    public Monument? monument;
    public SoundSource diggingSound;
    public SoundClip? woodS;
    public SoundClip? stoneS;
    public SoundClip? grassS;
    public ItemPreset presetToLoot;
    public Template? destroyDustSparks;

    private Color CurrentColor = Color.White.WithAlpha(0);
    private bool armedWhenStarted;
    private bool isCollecting;
    private WorldClick click;

    Sprite? IInteractive.Icon => presetToLoot.image;

    private Puppet HeroFigure => wires.myHero.animator;

    /// <summary>The interact button only shows it; it has to be clicked.</summary>
    void IInteractive.Serve() { }

    public void Activate()
    {
        CloseToHero = Owner.Active = true;
        Owner.SettleAt(StartScale, 0.4f);
    }

    public void Disable()
    {
        // Unlike DisableButton, this also drops a waiting blow or a waiting restart of the chop.
        CancelDelayedCalls();
        DisableButton();
    }

    public void DisableButton() => StandDown();

    public void Deactivate() => Owner.Active = false;

    protected override void Act() => StartDigging();

    public void StartDigging()
    {
        // A null from PowerWith counts as 0, which is still enough for a spot of tier 0.
        var power = tool == Digging.GrassTool ? Digging.PowerOfBareHands : wires.heroStats.PowerWith(tool) ?? 0;
        if (power < tier)
        {
            Marker(height: 0.5f).Fail();
            return;
        }

        DisableButton();
        // The returned flag is kept until AddResource, which uses it to arm the hero again after
        // the work.
        armedWhenStarted = wires.myHero.BeginDigging(byHand: isSmall);
        if (isSmall) BeginCollecting();
        else BeginChop();
        diggingSound.Play();
    }

    /// <summary>One of the three blows of a chop.</summary>
    public void AddPrograess()
    {
        // The blows land on 0, 1 and 2: the first two are below 2 and book another a second later,
        // the third only fills to 3. Rounding keeps a slightly inexact tween end from adding up.
        if (digTimer < FullDig - 1) After(1, AddPrograess);
        FillTo(MathF.Round(digTimer) + 1, 0.1f).Eased(Ease.SineOut);
    }

    public void AddResource()
    {
        Marker(height: 1).RefreshWithSprite(presetToLoot.image, 1);
        Bag.Give(presetToLoot.itemName, 1);
        if (armedWhenStarted) wires.myHero.SetArmed(true, false);
        Bag.Count(type);
        wires.gameplayController.AddExp(1);
        // Charge falls before the monument is told, so the last item is reported with 0 left.
        if (--charge <= 0) UseUp();
        if (!isSmall && monument is not null) wires.monuments.Looted(monument, charge);
        Sounds.PopLow.Play();
    }

    public void StopDigging()
    {
        CancelDelayedCalls();
        diggingSound.Stop();
        HeroFigure.Set(Motions.Chopping, false);
        isDigging = false;
        digTimer = 0;
        // Brings the sign back, so that a chop broken off can be started again by a click.
        Activate();
    }

    public void StopCollecting()
    {
        // The fill tween writes digTimer, so it has to stop before the reset or it would overwrite
        // the zero.
        Tween.StopTagged(Digging.TweenTag);
        HeroFigure.Set(Motions.Collecting, false);
        isCollecting = false;
        digTimer = 0;
    }

    protected override void OnStart()
    {
        // Recorded before the sign is shrunk, because Activate settles back to this size.
        StartScale = Owner.Scale;
        Owner.Scale = StartScale * RestingScale;
        Deactivate();
    }

    protected override void OnFrame()
    {
        Fade();
        if (isDigging) GoOnChopping();
        if (isCollecting) GoOnCollecting();
        // Fading and work in progress go on behind an open screen; only clicks are ignored.
        if (wires.uiController.someScreenOpened) return;
        click.Poll(Owner);
        if (click.Pressed) Tapped();
        if (click.Released) Finishe();
    }

    private void Fade()
    {
        var alpha = SignFade.Next(CurrentColor.A, CloseToHero);
        Sprite.Color = CurrentColor = CurrentColor.WithAlpha(alpha);
        Bg.Color = Color.Black.WithAlpha(alpha);
        prograessCircle.Material.Fill = digTimer / FullDig;
        // Work is driven from OnFrame, so a faded sign stays active until digging or collecting
        // has ended.
        if (alpha == 0 && !CloseToHero && !isDigging && !isCollecting) Deactivate();
    }

    private void BeginCollecting()
    {
        isCollecting = true;
        FillTo(FullDig, 1.4f).Tagged(Digging.TweenTag);
    }

    private void BeginChop()
    {
        diggingSound.Clip = type switch
        {
            "Wood" => woodS,
            "Grass" or "Cactus" => grassS,
            "Stone" or "Copper Ore" or "Iron Ore" or "Obsidian Ore" or "Silver Ore" or "Crystal" => stoneS,
            _ => diggingSound.Clip,
        };
        After(SecondsBeforeAChop, AddPrograess);
        isDigging = true;
    }

    private void GoOnChopping()
    {
        // If the motion was ended elsewhere, StopDigging zeroes the timer and the next line
        // returns without a reward.
        if (!HeroFigure.IsSet(Motions.Chopping)) StopDigging();
        if (digTimer < FullDig) return;
        digTimer = 0;
        AddResource();
        CancelDelayedCalls();
        if (charge > 0)
        {
            // isDigging stays true through this pause, so breaking off the motion now still
            // reaches StopDigging, which cancels the restart.
            After(SecondsBeforeAChop, StartDigging);
            return;
        }

        isDigging = wires.myHero.axe.Active = false;
        HeroFigure.Set(Motions.Chopping, false);
    }

    private void GoOnCollecting()
    {
        var interrupted = !HeroFigure.IsSet(Motions.Collecting);
        if (!interrupted && digTimer < FullDig) return;
        // An interrupted collection pays nothing, but both endings need StopCollecting to clear
        // the state.
        if (!interrupted) AddResource();
        StopCollecting();
    }

    private void UseUp()
    {
        if (!isSmall) Preferences.Add(Keys.LootedBig(type));
        else if (!isTutorial) smallHelper?.Looted(Owner.Holder());
        // Taken off the closest-interaction helper before the holder is destroyed, so that it
        // isn't left with a dead object.
        wires.interactionWithClosest.RemoveThisRes(Owner);
        destroyDustSparks?.Make(Position.Raised(-0.7f));
        Owner.Holder().Destroy();
    }

    private Tween FillTo(float value, float seconds) =>
        this.TweenValue(digTimer, value, seconds, filled => digTimer = filled).InGameTime();

    private PlusResource Marker(float height) => resObj.Make(Position.Raised(height)).Get<PlusResource>();
}

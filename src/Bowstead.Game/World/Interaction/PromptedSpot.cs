namespace Bowstead.Game.World.Interaction;

/// <summary>A world point with a small prompt that is drawn over it on the HUD.</summary>
public abstract class PromptedSpot : Component
{
    private const float PitchStep = 0.03f;
    private const float SecondsBetweenPops = 0.1f;
    private const float DustSeconds = 3f;

    /// <summary>Canvas units kept between a prompt and the hero's bar, which the prompt's tail would reach into.</summary>
    private const float BarClearance = 24;

    public UiRect canvas;
    public UiRect wrapper;
    public UiGroup canvasGroup;

    /// <summary>From the spot to where its prompt and effects go.</summary>
    public Vector3 popravka;

    public Template? destroyDustSparks;
    public bool closeToHero;
    protected WireControl wires;
    private float preAlpha;
    private bool previouslyOpened;
    private float _pitch;

    /// <summary>
    /// One pop for each item taken, each a little higher. The hub runs it, as the spot may be gone before it ends.
    /// </summary>
    public void StartChpoking(int times)
    {
        _pitch = 1;
        wires.Run(PlayLoopedChpok(times));
    }

    public IEnumerator<Wait> PlayLoopedChpok(int times)
    {
        for (var i = 0; i < times; i++)
        {
            _pitch = i == times - 1 ? 1 : _pitch + PitchStep;
            Sounds.PopSharp.Play(pitch: _pitch, volume: 0.5f);
            yield return Wait.Seconds(SecondsBetweenPops);
        }
    }

    /// <summary>Hides the prompt for a screen that has opened, or brings it back as it was.</summary>
    public void SwitchOpened(bool opened)
    {
        previouslyOpened = opened;
        if (opened) preAlpha = canvasGroup.Alpha;
        canvasGroup.Alpha = opened ? 0 : preAlpha;
        canvasGroup.CatchesPointer = !opened && closeToHero;
    }

    protected override void OnStart() => wires = WireManager.Wires;

    protected override void OnDestroy() => wrapper.Destroy();

    protected void PlacePrompt()
    {
        // While a building is being placed, E is the placing's, so no spot offers it.
        var hidden = wires.uiController.someScreenOpened || wires.acceptVidget is { ActiveInScene: true };
        if (hidden != previouslyOpened) SwitchOpened(hidden);
        else if (hidden && canvasGroup.Alpha > 0) (preAlpha, canvasGroup.Alpha) = (canvasGroup.Alpha, 0); // a fade goes on unseen
        if (canvasGroup.Alpha == 0 || !wrapper.Active) return;
        wrapper.Offset = ClearOfHeroBar(canvas.ScreenToLocal(wires.camControl.MainCam.ToScreen(Position + popravka)));
    }

    /// <summary>A prompt that would cover the hero's own bar stands over it instead, so health stays readable.</summary>
    private Vector2 ClearOfHeroBar(Vector2 at)
    {
        if (wires.hpBarVidget is not { } bar || bar.group.Alpha == 0) return at;
        var barBox = LocalBox(bar.bg.Rect.ScreenBox).Grown(BarClearance);
        var size = LocalBox(wrapper.ScreenBox).Size;
        var overlap = Box.Around(at, size).Intersect(barBox).Size;
        return overlap.X <= 0 || overlap.Y <= 0 ? at : at with { Y = barBox.High.Y + size.Y / 2 };
    }

    private Box LocalBox(Box onScreen)
    {
        var (a, b) = (canvas.ScreenToLocal(onScreen.Low), canvas.ScreenToLocal(onScreen.High));
        return new Box(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    protected void RaiseDust() => destroyDustSparks?.Make(Position + popravka / 5).DestroyAfter(DustSeconds);
}

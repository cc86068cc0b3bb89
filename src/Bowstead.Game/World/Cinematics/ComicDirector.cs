/*
 * Drives the comic with two counters: currentSlide is the panel in view, and maxSlide the furthest
 * one revealed. GoNext slides the strip over panels already seen, reveals a new one with its
 * captions, or hands over to the fader after the last. Panel 0 is outside this path: OnStart hides
 * everything, and Pusk reveals it and turns the button on.
 */
namespace Bowstead.Game.World.Cinematics;

/// <summary>Steps through the opening comic, revealing each panel and its captions the first time that it is reached.</summary>
public sealed class ComicDirector : Component
{
    private const int FrameRate = 60;
    private const float SecondsBetweenSteps = 0.3f;
    private const int ThunderPanel = 5;
    private const float FirstCaptionDelay = 0.7f;
    private const float CaptionFadeSeconds = 0.4f;

    /// <summary>The captions of each panel.</summary>
    public static readonly int[][] CaptionsOf = [[0], [1], [2, 3], [4], [5], [6], [7], [8, 9]];

    public Picture[] slides;
    public UiGroup[] textGroupps;
    public int currentSlide;

    /// <summary>The furthest panel revealed so far.</summary>
    public int maxSlide;

    /// <summary>Where the strip goes to show each panel.</summary>
    public Vector2[] positions;

    public UiRect wrapper;

    /// <summary>The index of the last panel.</summary>
    public int maxSlides;

    public Picture btn;
    public ComicFader fader;

    /// <summary>
    /// Seconds since the last accepted step forward; OnFrame adds to it.
    /// </summary>
    private float cooldown;

    public void Pusk()
    {
        slides[0].TintTo(Color.White, 1);
        textGroupps[0].FadeTo(1, 0.5f).Delayed(1.2f);
        btn.Enabled = btn.CatchesPointer = true;
        MusicManager.Instance.PlayPlaylist(Playlists.AdventureTime);
    }

    public void GoNext()
    {
        // Presses that come too fast are dropped, so a burst of taps cannot skip through panels
        // before they are seen.
        if (cooldown <= SecondsBetweenSteps) return;
        cooldown = 0;
        Find<SoundSource>()?.Play();
        if (currentSlide == maxSlides) fader.StartFade();
        else if (++currentSlide <= maxSlide) SlideStrip(0.5f);
        else RevealPanel();
    }

    /// <summary>
    /// Leaves maxSlide alone, so going forward again slides without repeating the reveal.
    /// </summary>
    public void GoPrevious()
    {
        if (currentSlide > 0) currentSlide--;
        SlideStrip(0.5f);
    }

    protected override void OnStart()
    {
        Time.TargetFrameRate = FrameRate;
        foreach (var slide in slides) slide.Color = Color.White.WithAlpha(0);
        foreach (var caption in textGroupps) caption.Alpha = 0;
        btn.Enabled = btn.CatchesPointer = false;
        After(0.1f, Pusk);
    }

    protected override void OnFrame() => cooldown += Time.Delta;

    private void RevealPanel()
    {
        maxSlide = currentSlide;
        slides[currentSlide].TintTo(Color.White, 0.6f).Delayed(0.3f);
        SlideStrip(0.7f);
        foreach (var (order, caption) in CaptionsOf[currentSlide].Index())
        {
            // Captions follow one another: for panel 2, caption 2 starts after 0.7 seconds and
            // caption 3 after 1.1, when the first has faded in.
            textGroupps[caption].FadeTo(1, CaptionFadeSeconds).Delayed(FirstCaptionDelay + order * CaptionFadeSeconds);
        }

        if (currentSlide == ThunderPanel) Sounds.Thunder.Play();
    }

    private void SlideStrip(float seconds)
    {
        // A slide still running would pull the strip towards its old panel.
        wrapper.StopTweens();
        wrapper.SlideTo(positions[currentSlide], seconds);
    }
}

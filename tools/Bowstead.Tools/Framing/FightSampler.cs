using Bowstead.Desktop;
using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Framing;

/// <summary>
/// Watches a game being played at one shape of window, and now and then during a fight draws the interface alone and
/// the subjects alone, and counts how much of each subject the interface hides.
/// </summary>
public sealed class FightSampler
{
    private readonly HeadlessGame game;
    private readonly Renderer renderer;
    private readonly Silhouettes silhouettes;
    private readonly WindowShape shape;
    private readonly PixelSize size;
    private readonly double secondsApart;
    private readonly Dictionary<string, FramingRecord> records = [];
    private readonly Dictionary<(FramingRecord, SubjectKind), WorstFrame> worst = [];
    private double next;

    public FightSampler(HeadlessGame game, Renderer renderer, WindowShape shape, int height, float perSecond)
    {
        (this.game, this.renderer, this.shape) = (game, renderer, shape);
        silhouettes = new Silhouettes(renderer);
        size = shape.At(height);
        secondsApart = 1 / perSecond;
        game.Engine.ScreenSize = size.AsVector;
        game.Stepped += Watch;
    }

    /// <summary>In the order in which the hero first fought there.</summary>
    public IEnumerable<FramingRecord> Records => records.Values;

    /// <summary>Of each location, the frame in which the least of the hero, of an enemy and of a mark was visible.</summary>
    public IEnumerable<WorstFrame> WorstFrames => worst.Values;

    private static bool IsFighting =>
        Sight.Hub is { } hub && hub.uiController.OpenScreen is null && !VaskSceneManager.Instance.IsTransitioning()
        && Camera.Main is { IsOn: true } && Subjects.EnemiesInReach.Any();

    private void Watch()
    {
        // A restart brings a new engine, which opens at its own size.
        game.Engine.ScreenSize = size.AsVector;
        if (game.SecondsPlayed < next || !IsFighting) return;
        next = game.SecondsPlayed + secondsApart;
        Sample();
    }

    /// <summary>The marks on the ground are see-through, and are drawn apart so that nothing shows through them.</summary>
    private static IEnumerable<Subject[]> Batches(List<Subject> subjects) =>
        subjects.Where(subject => subject.Kind != SubjectKind.Mark).Chunk(Coverage.Hues)
            .Concat(subjects.Where(subject => subject.Kind == SubjectKind.Mark).Chunk(Coverage.Hues));

    private void Sample()
    {
        var subjects = Subjects.Now();
        var painted = PinnedBars.Aside(renderer.CaptureInterface);
        var frame = new List<(SubjectKind, Share)>();
        var pictures = new List<Bitmap>();
        foreach (var batch in Batches(subjects))
        {
            var drawn = silhouettes.Paint(batch);
            pictures.Add(drawn);
            frame.AddRange(batch.Zip(Coverage.Count(drawn, painted, batch.Length), (subject, share) => (subject.Kind, share)));
        }

        var location = Scene.Current.Name;
        if (!records.TryGetValue(location, out var record)) records[location] = record = new FramingRecord(location, shape);
        record.Add(frame);
        foreach (var (kind, share) in frame)
        {
            if (kind is not (SubjectKind.Hero or SubjectKind.Enemy or SubjectKind.Mark) || !share.IsDrawn) continue;
            if (!worst.TryGetValue((record, kind), out var kept) || share.Visible < kept.Visible)
                worst[(record, kind)] = new WorstFrame(record, kind, share.Visible, [.. pictures], painted);
        }
    }
}

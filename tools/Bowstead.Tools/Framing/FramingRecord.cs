/*
 * Gathers the sampled frames of one location and window shape into running counts and worst
 * values, without keeping the frames. Add takes one frame's subjects at a time, each with its
 * share of visible pixels. From the same totals, Findings yields a sentence for each limit that is
 * broken, and ToString gives a table row that lines up with Heading.
 */
using System.Globalization;

namespace Bowstead.Tools.Framing;

/// <summary>What the sampled frames of the fights in one location, at one shape of window, show.</summary>
public sealed class FramingRecord(string location, WindowShape shape)
{
    public const float LeastMarkVisible = 0.99f;
    public const float LeastEnemyVisible = 0.95f;
    public const float LeastFramesWithEnemiesVisible = 0.95f;

    public static readonly string Heading = string.Format(CultureInfo.InvariantCulture, Columns,
        "location", "shape", "frames", "hero covered", "worst mark", "enemies clear", "enemies unseen", "shots", "numbers");

    private const string Columns = "{0,-15} {1,-5} {2,6}  {3,-16} {4,10} {5,14} {6,15} {7,6} {8,8}";

    private int heroCovered;
    private float heroWorst;
    private int marks;
    /// <summary>
    /// Starts at fully visible, so a record without marks breaks no limit.
    /// </summary>
    private float worstMark = 1;
    private int framesWithEnemies;
    private int framesWithEnemiesClear;
    private int enemiesSeen;
    private int enemiesUnseen;
    private Share shots;
    private Share numbers;

    public string Location => location;
    public WindowShape Shape => shape;
    public int Frames { get; private set; }

    public void Add(IReadOnlyList<(SubjectKind Kind, Share Share)> frame)
    {
        Frames++;
        var enemiesClear = true;
        foreach (var (kind, share) in frame)
        {
            switch (kind)
            {
                case SubjectKind.Hero when share.Covered > 0:
                    heroCovered++;
                    heroWorst = MathF.Max(heroWorst, 1 - share.Visible);
                    break;
                case SubjectKind.Enemy when share.IsDrawn:
                    enemiesSeen++;
                    // One enemy below the limit spoils the frame: shares of 0.97 and 0.90 leave it
                    // not clear.
                    enemiesClear &= share.Visible >= LeastEnemyVisible;
                    break;
                // Reached only by enemies without a drawn pixel, since the case above takes the
                // others. They are counted apart and do not make a frame unclear.
                case SubjectKind.Enemy:
                    enemiesUnseen++;
                    break;
                case SubjectKind.Mark when share.IsDrawn:
                    marks++;
                    worstMark = MathF.Min(worstMark, share.Visible);
                    break;
                case SubjectKind.Shot:
                    shots += share;
                    break;
                case SubjectKind.Number:
                    numbers += share;
                    break;
            }
        }

        // A frame whose enemies all went undrawn is left out of both counts; enemiesClear is still
        // true there and would otherwise raise the share of clear frames.
        if (frame.Any(subject => subject is { Kind: SubjectKind.Enemy, Share.IsDrawn: true }))
        {
            framesWithEnemies++;
            if (enemiesClear) framesWithEnemiesClear++;
        }
    }

    /// <summary>
    /// Runs lazily and reads the totals when enumerated, so it should be gone through once sampling
    /// has ended.
    /// </summary>
    public IEnumerable<string> Findings()
    {
        var at = $"{location} at {shape}";
        if (heroCovered > 0)
            yield return $"{at}: the interface covers the hero in {heroCovered} of {Frames} frames, up to {HeroWorst}.";
        if (worstMark < LeastMarkVisible)
            yield return $"{at}: a red mark that can reach the hero is only {Percent(worstMark)} visible.";
        // Exactly the limit passes: 190 clear frames of 200 give 95% and no finding, 189 give
        // 94.5% and one.
        if (EnemiesClear < LeastFramesWithEnemiesVisible) yield return
            $"{at}: the enemies within reach are {Percent(LeastEnemyVisible)} visible in only {Percent(EnemiesClear)} of frames.";
    }

    /// <summary>
    /// A dash means that there was nothing to measure, as distinct from 0%. The unseen column
    /// counts sightings over all frames, not separate enemies: 3 undrawn of 12 read 25.0%.
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, Columns, location, shape, Frames,
        heroCovered == 0 ? "never" : $"{heroCovered}x, up to {HeroWorst}",
        marks == 0 ? "-" : Percent(worstMark),
        framesWithEnemies == 0 ? "-" : Percent(EnemiesClear),
        enemiesSeen + enemiesUnseen == 0 ? "-" : Percent((float)enemiesUnseen / (enemiesSeen + enemiesUnseen)),
        Visible(shots), Visible(numbers));

    /// <summary>The share of frames with enemies in sight in which every one of them was clear enough.</summary>
    private float EnemiesClear => framesWithEnemies == 0 ? 1 : (float)framesWithEnemiesClear / framesWithEnemies;

    /// <summary>A pixel or two of the hero is a finding too, and must not read as none.</summary>
    private string HeroWorst => heroWorst < 0.0005f ? "<0.1%" : Percent(heroWorst);

    private static string Visible(Share share) => share.IsDrawn ? Percent(share.Visible) : "-";

    private static string Percent(float share) => Invariant($"{share * 100:F1}%");

    /// <summary>
    /// The parameter type keeps the interpolated text unformatted until here, so the decimal sign
    /// does not follow the machine's culture.
    /// </summary>
    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}

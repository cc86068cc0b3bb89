namespace Bowstead.Tools.Piloting;

/// <summary>The fights of one location.</summary>
public sealed class StageRecord(string location)
{
    public const string Heading =
        "location         deaths  bosses: tries                                   fastest full bar (s), by whom";

    private readonly List<(double At, int Loss, int FullBar, string Foes)> packBlows = [];
    private readonly Dictionary<string, HashSet<SceneObject>> summoned = [];
    private readonly HashSet<string> slain = [];

    public string Location => location;
    public int Deaths { get; set; }

    /// <summary>Each boss fought here, with how many times it was fought, and whether it fell in the end.</summary>
    public IEnumerable<(string Boss, int Tries, bool Fell)> Bosses =>
        summoned.Select(boss => (boss.Key, boss.Value.Count, slain.Contains(boss.Key)));

    /// <summary>The least time in which packs here took as much health as the hero has in all; none if they never did.</summary>
    public double? FastestFullBar => FastestWindow()?.Seconds;

    /// <summary>The least time in which packs here took as much health as the hero has in all, and who stood near.</summary>
    public (double Seconds, string Foes)? FastestWindow()
    {
        (double Seconds, string Foes)? fastest = null;
        for (var last = 0; last < packBlows.Count; last++)
        {
            var (end, taken, fullBar) = (packBlows[last].At, 0, packBlows[last].FullBar);
            for (var first = last; first >= 0 && (fastest is null || end - packBlows[first].At < fastest.Value.Seconds); first--)
            {
                taken += packBlows[first].Loss;
                if (taken < fullBar) continue;
                var foes = packBlows.Skip(first).Take(last - first + 1).SelectMany(blow => blow.Foes.Split(' ')).Distinct();
                fastest = (end - packBlows[first].At, string.Join(" ", foes));
                break;
            }
        }

        return fastest;
    }

    public void Engage(string boss, SceneObject body)
    {
        if (!summoned.TryGetValue(boss, out var bodies)) summoned[boss] = bodies = [];
        bodies.Add(body);
    }

    public void Slain(string boss) => slain.Add(boss);

    /// <param name="foes">The kinds that stood near, by their code names.</param>
    public void TakePackBlow(double at, int loss, int fullBar, string foes) => packBlows.Add((at, loss, fullBar, foes));

    public override string ToString()
    {
        var bosses = string.Join(", ", Bosses.Select(boss => $"{boss.Boss} {boss.Tries}{(boss.Fell ? "" : " (stands)")}"));
        var fastest = FastestWindow() is { } window ? FormattableString.Invariant($"{window.Seconds:F1}, {window.Foes}") : "-";
        return $"{location,-15}  {Deaths,6}  {bosses,-46}  {fastest}";
    }
}

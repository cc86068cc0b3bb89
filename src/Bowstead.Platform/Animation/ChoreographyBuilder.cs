namespace Bowstead.Platform.Animation;

/// <summary>
/// Assembles a choreography. A state bears its clip's name, and the first one added is where it starts. Where several
/// transitions hold at once, the one added first is taken.
/// </summary>
public sealed class ChoreographyBuilder(Rig rig)
{
    private sealed record Draft(Clip Clip, float Rate, string? RateParameter, bool IsFinal);

    private sealed record Link(string? From, string To, float FadeSeconds, bool WaitsForEnd, When[] Conditions);

    private readonly List<Draft> states = [];
    private readonly List<Link> links = [];

    /// <param name="rateParameter">A number that multiplies the rate. It starts at 1, unless a condition reads it too.</param>
    public ChoreographyBuilder State(ClipBuilder clip, string? rateParameter = null, float rate = 1)
    {
        states.Add(new Draft(clip.Build(rig), rate, rateParameter, IsFinal: false));
        return this;
    }

    /// <summary>A state that nothing leads out of, not even a transition from any state.</summary>
    public ChoreographyBuilder FinalState(ClipBuilder clip)
    {
        states.Add(new Draft(clip.Build(rig), 1, null, IsFinal: true));
        return this;
    }

    public ChoreographyBuilder Go(string from, string to, float fadeSeconds, params When[] conditions) =>
        Add(new Link(from, to, fadeSeconds, WaitsForEnd: false, conditions));

    /// <summary>Leaves a clip that does not loop once it has played through.</summary>
    public ChoreographyBuilder GoAtEnd(string from, string to, float fadeSeconds, params When[] conditions) =>
        Add(new Link(from, to, fadeSeconds, WaitsForEnd: true, conditions));

    /// <summary>A trigger restarts the state when it is already playing; other conditions leave it be.</summary>
    public ChoreographyBuilder GoFromAny(string to, float fadeSeconds, params When[] conditions) =>
        Add(new Link(null, to, fadeSeconds, WaitsForEnd: false, conditions));

    public Choreography Build()
    {
        foreach (var link in links) IndexOfState(link.From ?? link.To);
        var conditions = links.SelectMany(link => link.Conditions).ToList();
        var tested = conditions.Select(condition => condition.Parameter).Distinct().ToList();
        var parameters = tested.Union(states.Select(state => state.RateParameter).OfType<string>()).ToList();
        var triggers = conditions.Where(c => c.IsTrigger).Select(c => parameters.IndexOf(c.Parameter)).Distinct();
        var startValues = parameters.Select(name => tested.Contains(name) ? 0f : 1f);
        return new Choreography(rig, [.. states.Select(Resolve)], parameters, [.. startValues], [.. triggers]);

        ClipState Resolve(Draft state) => new(
            state.Clip,
            state.Rate,
            state.RateParameter is null ? -1 : parameters.IndexOf(state.RateParameter),
            [.. links.Where(link => Leaves(link, state)).Select(ToExit)]);

        ClipExit ToExit(Link link) => new(
            IndexOfState(link.To),
            link.FadeSeconds,
            link.WaitsForEnd,
            [.. link.Conditions.Select(c => (parameters.IndexOf(c.Parameter), c.Least, c.Most))]);
    }

    private static bool Leaves(Link link, Draft state)
    {
        if (state.IsFinal) return false;
        if (link.From is not null) return link.From == state.Clip.Name;
        return link.To != state.Clip.Name || link.Conditions.Any(condition => condition.IsTrigger);
    }

    private int IndexOfState(string name)
    {
        var index = states.FindIndex(state => state.Clip.Name == name);
        return index >= 0 ? index : throw new InvalidOperationException($"A transition names the unknown state '{name}'.");
    }

    private ChoreographyBuilder Add(Link link)
    {
        links.Add(link);
        return this;
    }
}

namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>Everything that a figure other than the hero can do.</summary>
/// <param name="actions">Each is played once by the trigger that bears its name.</param>
internal sealed class Repertoire(Gait gait, ClipBuilder? death = null, params ClipBuilder[] actions)
{
    private const float Fade = 0.15f;
    private const float StandingBelow = 0.08f;

    public void Choreograph(ChoreographyBuilder moves, float size)
    {
        var (idle, walk, run) = (gait.Idle.Name, gait.Walk.Name, gait.Run.Name);
        var runningAbove = MathF.Sqrt(gait.WalkSpeed * gait.RunSpeed) * size;
        moves.State(gait.Idle)
            .State(gait.Walk, Motions.Speed, 1 / (gait.WalkSpeed * size))
            .State(gait.Run, Motions.Speed, 1 / (gait.RunSpeed * size));
        if (death is not null) moves.FinalState(death).GoFromAny(death.Name, Fade / 2, When.Fired(Motions.Dead));
        foreach (var action in actions)
            moves.State(action).GoFromAny(action.Name, Fade, When.Fired(action.Name)).GoAtEnd(action.Name, idle, Fade);

        // Each pace is left a little later than it is entered, so that a wavering speed does not flicker between two.
        moves.Go(idle, walk, Fade, When.Above(Motions.Speed, StandingBelow * 1.5f))
            .Go(walk, idle, Fade, When.Below(Motions.Speed, StandingBelow))
            .Go(walk, run, Fade, When.Above(Motions.Speed, runningAbove))
            .Go(run, walk, Fade, When.Below(Motions.Speed, runningAbove * 0.85f));
    }
}

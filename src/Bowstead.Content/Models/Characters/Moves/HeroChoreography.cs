namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>Which of the hero's clips plays when.</summary>
internal static class HeroChoreography
{
    // "MovingSpeed" is three times the body's speed.
    private const float WalkingAbove = 1f;
    private const float RunningAbove = 4f;
    private const float Fade = 0.12f;
    private const float QuickFade = 0.05f;

    /// <summary>A clip that goes on for as long as its conditions hold. Those of no two hold at once.</summary>
    private sealed record Habit(ClipBuilder Clip, string? RateParameter, When[] Conditions);

    public static void Choreograph(ChoreographyBuilder moves)
    {
        var habits = Habits();
        foreach (var habit in habits) moves.State(habit.Clip, habit.RateParameter);
        foreach (var action in (ClipBuilder[])[HeroClips.Roll(), HeroClips.BackJump(), HeroClips.Kick(), HeroClips.ArrowRain()])
            AddAction(action, QuickFade);
        AddAction(HeroClips.StandUp(), 0);
        moves.Go(Motions.Stand, "Run", Fade, When.Above(Motions.MovingSpeed, RunningAbove));

        foreach (var from in habits)
        {
            foreach (var to in habits.Where(other => other != from)) moves.Go(from.Clip.Name, to.Clip.Name, Fade, to.Conditions);
        }

        void AddAction(ClipBuilder action, float fade)
        {
            moves.State(action).GoFromAny(action.Name, fade, When.Fired(action.Name));
            foreach (var habit in habits) moves.GoAtEnd(action.Name, habit.Clip.Name, Fade, habit.Conditions);
        }
    }

    private static List<Habit> Habits()
    {
        // Of several flags that are set, the first in this list wins.
        (string Flag, ClipBuilder Clip, string? Rate)[] tasks =
        [
            (Motions.Chopping, HeroClips.Chopping(), null),
            (Motions.Collecting, HeroClips.Gathering(), null),
            (Motions.IsAttacking, HeroClips.Shooting(), Motions.AttackSpeed),
            (Motions.Swimming, HeroClips.Swimming(), null),
        ];
        var free = tasks.Select(task => When.Off(task.Flag)).ToArray();
        return
        [
            .. Paces("", Stances.Easy.Left(0, 4), leftSwing: 55, [.. free, When.Off(Motions.Bow)]),
            .. Paces("Armed", Stances.Archer, leftSwing: 18, [.. free, When.On(Motions.Bow)]),
            .. tasks.Select((task, index) => new Habit(task.Clip, task.Rate, [When.On(task.Flag), .. free[..index]])),
        ];
    }

    private static Habit[] Paces(string prefix, Pose stance, float leftSwing, When[] conditions) =>
    [
        new(Gaits.Idle(prefix + "Idle", stance), null, [When.Below(Motions.MovingSpeed, WalkingAbove), .. conditions]),
        new(
            Gaits.Walk(prefix + "Walk", stance, 0.55f),
            null,
            [new When(Motions.MovingSpeed, WalkingAbove, RunningAbove), .. conditions]),
        new(
            HeroClips.Run(prefix + "Run", stance, leftSwing),
            Motions.RunMultiplier,
            [When.Above(Motions.MovingSpeed, RunningAbove), .. conditions]),
    ];
}

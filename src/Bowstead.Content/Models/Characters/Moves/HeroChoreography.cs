namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>Which of the hero's clips plays when.</summary>
internal static class HeroChoreography
{
    /// <summary>The flag that says that the last shot was too recent for another draw.</summary>
    public const string Recovering = "Recovering";

    // "MovingSpeed" is three times the body's speed. A hero slowed to carry a building walks, in step with the ground.
    private const float WalkingAbove = 1f;
    private const float RunningAbove = 6f;
    private const float WalkRatePerMovingSpeed = 1 / 4.2f;
    private const float Fade = 0.12f;
    private const float QuickFade = 0.05f;

    /// <summary>A clip that goes on for as long as its conditions hold. Those of no two hold at once.</summary>
    private sealed record Habit(ClipBuilder Clip, string? RateParameter, When[] Conditions, float Rate = 1)
    {
        /// <summary>A habit that it never interrupts.</summary>
        public Habit? Spares { get; init; }
    }

    public static void Choreograph(ChoreographyBuilder moves)
    {
        var habits = Habits();
        foreach (var habit in habits) moves.State(habit.Clip, habit.RateParameter, habit.Rate);
        foreach (var action in (ClipBuilder[])[HeroClips.Roll(), HeroClips.BackJump(), HeroClips.Kick(), HeroClips.ArrowRain()])
            AddAction(action, QuickFade);
        AddAction(HeroClips.StandUp(), 0);
        moves.Go(Motions.Stand, "Run", Fade, When.Above(Motions.MovingSpeed, RunningAbove));

        foreach (var from in habits)
        {
            foreach (var to in habits.Where(other => other != from && other.Spares != from))
                moves.Go(from.Clip.Name, to.Clip.Name, Fade, to.Conditions);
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
        string[] tasks = [Motions.Chopping, Motions.Collecting, Motions.IsAttacking, Motions.Swimming];
        var free = tasks.Select(When.Off).ToArray();
        var shooting = new Habit(HeroClips.Shooting(), Motions.AttackSpeed, [.. Busy(Motions.IsAttacking), When.Off(Recovering)]);
        return
        [
            .. Paces("", Stances.Easy.Left(0, 4), leftSwing: 55, [.. free, When.Off(Motions.Bow)]),
            .. Paces("Armed", Stances.Archer, leftSwing: 18, [.. free, When.On(Motions.Bow)]),
            new(HeroClips.Chopping(), null, Busy(Motions.Chopping)),
            new(HeroClips.Gathering(), null, Busy(Motions.Collecting)),
            shooting,
            new(HeroClips.Nocking(), null, [.. Busy(Motions.IsAttacking), When.On(Recovering)]) { Spares = shooting },
            new(HeroClips.Swimming(), null, Busy(Motions.Swimming)),
        ];

        When[] Busy(string task) => [When.On(task), .. free[..Array.IndexOf(tasks, task)]];
    }

    private static Habit[] Paces(string prefix, Pose stance, float leftSwing, When[] conditions) =>
    [
        new(Gaits.Idle(prefix + "Idle", stance), null, [When.Below(Motions.MovingSpeed, WalkingAbove), .. conditions]),
        new(
            Gaits.Walk(prefix + "Walk", stance, 0.55f),
            Motions.MovingSpeed,
            [new When(Motions.MovingSpeed, WalkingAbove, RunningAbove), .. conditions],
            WalkRatePerMovingSpeed),
        new(
            HeroClips.Run(prefix + "Run", stance, leftSwing),
            Motions.RunMultiplier,
            [When.Above(Motions.MovingSpeed, RunningAbove), .. conditions]),
    ];
}

namespace Bowstead.Tools.Monkeying;

/// <summary>Plays at random from a seed, and throws a <see cref="FindingException"/> when the game breaks.</summary>
public sealed class Monkey
{
    private const int WhimsRemembered = 12;
    private const float TampererShare = 0.25f;

    /// <summary>How much likelier a whim is while there is work for it: fewer idle wanders with a station in sight.</summary>
    private const float Keenness = 4;

    /// <summary>Long enough on one screen to have worked it: a player who has made his thing goes on to the next.</summary>
    private const double LingeringSeconds = 3;

    private static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromMinutes(2), TimeSpan.FromHours(1), TimeSpan.FromDays(2), TimeSpan.FromDays(365 * 80),
        TimeSpan.FromHours(-1), TimeSpan.FromDays(-365 * 5),
    ];

    private static readonly string[] PlayersScenes =
        [.. SceneList.All.Select(scene => scene.Name).Except([SceneNames.Workshop, SceneNames.ChapterMenu])];

    private readonly HeadlessGame game;
    private readonly MemoryBacking saves;
    private readonly Dice dice;
    private readonly Paws paws;
    private readonly Watchdog watchdog;
    private readonly WayOut wayOut;
    private readonly Wanderer wanderer;
    private readonly Whim[] whims;
    private readonly Queue<string> lastWhims = new();
    private (string? Name, double Since) screen;

    public Monkey(HeadlessGame game, MemoryBacking saves, Dice dice, Tally tally)
    {
        (this.game, this.saves, this.dice) = (game, saves, dice);
        watchdog = new Watchdog(game, tally, saves) { ExpectsDamage = dice.Passes(TampererShare) };
        tally.Add("Saves", watchdog.ExpectsDamage ? "tampered with" : "left alone");
        paws = new Paws(game, dice, watchdog);
        wayOut = new WayOut(paws, dice, watchdog);
        var fidget = new Fidget(paws, dice);
        wanderer = new Wanderer(paws, dice, watchdog, tally);
        var tinkerer = new Tinkerer(paws, dice, tally);
        whims =
        [
            new(wanderer.UseSomething, Afoot: 60, OnAScreen: 0) { IsKeen = () => wanderer.HasWorkHere },
            new(wanderer.PickAFight, Afoot: 25, OnAScreen: 0) { IsKeen = () => wanderer.WantsLoot },
            new(wanderer.Leap, Afoot: 10, OnAScreen: 0),
            new(wanderer.Charge, Afoot: 8, OnAScreen: 0),
            new(MoveOn, Afoot: 10, OnAScreen: 0) { IsKeen = () => !wanderer.HasWorkHere },
            new(fidget.PressAButton, Afoot: 10, OnAScreen: 80),
            new(fidget.Leave, Afoot: 0, OnAScreen: 6) { IsKeen = HasLingered },
            new(tinkerer.Work, Afoot: 0, OnAScreen: 50),
            new(fidget.HammerAButton, Afoot: 2, OnAScreen: 15),
            new(fidget.ClickAnywhere, Afoot: 4, OnAScreen: 8),
            new(fidget.Drag, Afoot: 4, OnAScreen: 50),
            new(fidget.TurnWheel, Afoot: 1, OnAScreen: 8),
            new(fidget.TapAHotkey, Afoot: 20, OnAScreen: 8),
            new(fidget.LeanOnKeys, Afoot: 4, OnAScreen: 4),
            new(fidget.FiddleWithThePad, Afoot: 4, OnAScreen: 4),
            new(fidget.LoseFocus, Afoot: 3, OnAScreen: 3),
            new(fidget.Resize, Afoot: 1, OnAScreen: 2),
            new(fidget.ChangeFrameRate, Afoot: 2, OnAScreen: 1),
            new(fidget.Hiccup, Afoot: 2, OnAScreen: 1),
            new(wayOut.Find, Afoot: 6, OnAScreen: 8),
            new(JumpTheClock, Afoot: 1, OnAScreen: 2),
            new(FillOrFreeTheDisk, Afoot: 2, OnAScreen: 1),
            new(Restart, Afoot: 2, OnAScreen: 0.3f),
            new(PullThePlug, Afoot: 1, OnAScreen: 0.3f),
        ];
    }

    public string LastWhims => string.Join(", ", lastWhims);

    public void Play(double seconds)
    {
        paws.Frame();
        for (var end = paws.Now + seconds; paws.Now < end; paws.Dither())
        {
            var whim = Draw();
            lastWhims.Enqueue(whim.Method.Name);
            if (lastWhims.Count > WhimsRemembered) lastWhims.Dequeue();
            whim();
        }

        wayOut.Find();
        // The player comes back, and must find all that he left as he left it.
        Restart();
        wayOut.Find();
        game.Engine.Dispose(); // and what the player owns must all be on the disk
        watchdog.Ended(isPlugPulled: false);
    }

    private Action Draw()
    {
        var isAfoot = watchdog.Hub is { uiController.someScreenOpened: false };
        var weights = whims.Select(whim =>
            (isAfoot ? whim.Afoot : whim.OnAScreen) * (whim.IsKeen?.Invoke() == true ? Keenness : 1)).ToList();
        var left = dice.Between(0, weights.Sum());
        return whims[Math.Max(0, weights.FindIndex(weight => (left -= weight) < 0))].Act;
    }

    private bool HasLingered()
    {
        var open = watchdog.Hub?.uiController.OpenScreen;
        if (open != screen.Name) screen = (open, paws.Now);
        return open is not null && paws.Now - screen.Since > LingeringSeconds;
    }

    private void JumpTheClock() => game.Clock.Skip(dice.Pick(ClockJumps));

    private void FillOrFreeTheDisk() => saves.RefusesWrites = dice.Passes(0.15f);

    private void Restart() => MoveTo(null);

    /// <summary>Where every station here has been used, starts again where one that has not stands.</summary>
    private void MoveOn()
    {
        if (wanderer.ElsewhereToGo() is { } location) MoveTo(location);
    }

    private void MoveTo(string? location)
    {
        game.Engine.Dispose();
        watchdog.Ended(isPlugPulled: false);
        StartAgain(location);
    }

    /// <summary>Nothing that the game does on quitting reaches the saves.</summary>
    private void PullThePlug()
    {
        var left = saves.Copy();
        game.Engine.Dispose();
        saves.Files.Clear();
        foreach (var (name, text) in left.Files) saves.Files[name] = text;
        watchdog.Ended(isPlugPulled: true);
        StartAgain();
    }

    /// <summary>Often straight in some scene, as a development run can: on foot the far ones would hardly be seen.</summary>
    private void StartAgain(string? location = null)
    {
        if (dice.Passes(0.5f)) JumpTheClock();
        if (watchdog.ExpectsDamage) Tampering.Spoil(saves, dice);
        game.Restart(location ?? (dice.Passes(0.85f) ? dice.Pick(PlayersScenes) : null));
        paws.Frame();
    }

    /// <summary>Something to do, and its weight in free play and on a screen; more in free play while it is keen.</summary>
    private sealed record Whim(Action Act, float Afoot, float OnAScreen)
    {
        public Func<bool>? IsKeen { get; init; }
    }
}

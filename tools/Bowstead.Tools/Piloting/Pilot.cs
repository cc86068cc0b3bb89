namespace Bowstead.Tools.Piloting;

/// <summary>
/// A player. It may look at anything, but acts only through its <see cref="Hands"/>:
/// it never writes the game's state, and never calls a rule.
/// </summary>
public sealed class Pilot
{
    private readonly HeadlessGame game;

    /// <param name="asAPerson">With a person's hands in a fight, in place of the pilot's quick and sure ones.</param>
    public Pilot(HeadlessGame game, bool asAPerson = false)
    {
        this.game = game;
        Hands = new Hands(game);
        Reflexes = asAPerson ? new PersonsReflexes(Hands, new Dice(game.Seed)) : new Reflexes(Hands);
        Log = new FightLog(Hands);
        Reader = new Reader(Hands);
        Legs = new Legs(this);
        Fighter = new Fighter(this);
        Packer = new Packer(this);
        Traveller = new Traveller(this);
        Builder = new Builder(this);
        Workshops = new Workshops(this);
        Forager = new Forager(this);
        Explorer = new Explorer(this);
        Provider = new Provider(this);
        Trainer = new Trainer(this);
        Errands = new Errands(this);
    }

    public Hands Hands { get; }
    public Reflexes Reflexes { get; }
    public FightLog Log { get; }
    public Reader Reader { get; }
    public Legs Legs { get; }
    public Fighter Fighter { get; }
    public Packer Packer { get; }
    public Traveller Traveller { get; }
    public Builder Builder { get; }
    public Workshops Workshops { get; }
    public Forager Forager { get; }
    public Explorer Explorer { get; }
    public Provider Provider { get; }
    public Trainer Trainer { get; }
    public Errands Errands { get; }
    public Needs Needs { get; } = new();

    /// <summary>Its own, so that its whims take nothing from the game's dice.</summary>
    public Dice Dice { get; } = new(0);

    /// <summary>Takes the death screen's only way out.</summary>
    public void GetUp()
    {
        var left = Scene.Current;
        Log.Fell();
        Hands.LetGo();
        game.Run(1);
        Hands.Flick(Key.Enter);
        game.Run(0.1f);
        Reader.AwaitLeaving(left);
    }

    /// <summary>Quits, stays away for a while, and comes back.</summary>
    public void TakeABreak(TimeSpan away)
    {
        Hands.LetGo();
        game.Clock.Skip(away);
        game.Restart();
        Hands.Wait(1.5f);
    }
}

/*
 * Drives the shipped figures through their puppets' triggers and parameters, then compares the
 * resulting state with the events that were heard. Stand builds a figure and puts an Ear on the
 * same object, so the Ear hears that figure's animation events with the time of each. Nothing
 * plays until the sandbox advances time, so a test sets or fires something, runs some seconds and
 * only then asserts. Each test case gets its own sandbox, because xUnit creates the class anew for
 * each case and disposes it afterwards.
 */
namespace Bowstead.Tests.Animation;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// In seconds: the least time between a trigger and its event that a foe's attack or ability
    /// may have.
    /// </summary>
    private const float ShortestWindUp = 0.6f;

    private readonly Sandbox sandbox = new();

    public static TheoryData<string> Foes => [.. Figures.EnemyNames, .. Figures.BossNames];

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void EveryFigureCanBeDrawnInOneCall()
    {
        foreach (var name in Figures.Names)
        {
            var view = Figures.Build(name, parent: null).View;
            Assert.InRange(view.Parts.Count, 1, ModelView.MostParts);
            Assert.True(float.IsFinite(view.Mesh.Extent.Size.Length()), $"{name} has a broken corner.");
        }
    }

    [Theory]
    [MemberData(nameof(Foes))]
    public void AFoeWindsUpStrikesOnceWhenItSaidItWouldAndStaysDead(string name)
    {
        var (figure, ear) = Stand(name);
        var moves = Figures.Find(name).Moves;
        string[] abilities = [Motions.Ability1, Motions.Ability2];
        // The attack comes first, followed by those abilities for which this foe's moves hold a
        // clip; a foe with neither ability goes round once.
        foreach (var action in abilities.Where(ability => moves.FindClip(ability) is not null).Prepend(Motions.Attack))
        {
            // The count taken here lets Skip leave out what earlier actions raised, so Single
            // speaks for this action alone.
            var (timing, start, before) = (figure.Timing(action), Time.Elapsed, ear.Heard.Count);
            figure.Puppet.Fire(action);
            sandbox.Seconds(timing.Seconds + 0.1f);
            var cue = Assert.Single(ear.Heard.Skip(before));
            // Compares two truths: an ability must raise CastAbility, and a plain attack must
            // raise something else.
            Assert.Equal(action != Motions.Attack, cue == Cues.CastAbility);
            // An event is heard in a frame, not at its exact moment, hence a tolerance of two
            // frames.
            Assert.Equal(timing.EventSeconds, ear.Times[^1] - start, tolerance: 2 * HeadlessGame.FrameSeconds);
            Assert.True(timing.EventSeconds >= ShortestWindUp);
            Assert.Equal("Idle", figure.Puppet.StateName);
        }

        figure.Puppet.Fire(Motions.Dead);
        sandbox.Seconds(2);
        figure.Puppet.Fire(Motions.Attack);
        sandbox.Frames();
        Assert.Equal(Motions.Dead, figure.Puppet.StateName);
    }

    [Theory]
    [InlineData(1f, 10)]
    [InlineData(2.5f, 25)]
    public void TheHeroShootsSoonAfterStoppingAndThenAtHisAttackSpeed(float attackSpeed, int shotsInTenSeconds)
    {
        var (hero, ear) = Stand(Figures.Hero);
        hero.Puppet.Set(Motions.Bow, true);
        hero.Puppet.Set(Motions.MovingSpeed, 9);
        hero.Puppet.Set(Motions.AttackSpeed, attackSpeed);
        sandbox.Seconds(1);
        // Distinct keeps the order of first hearing, so this also checks that the right foot falls
        // first.
        Assert.Equal([Cues.FootR, Cues.FootL], ear.Heard.Distinct());

        ear.Heard.Clear();
        hero.Puppet.Set(Motions.IsAttacking, true);
        // The wait shrinks with the attack speed: 0.35 s at 1, but 0.14 s at 2.5.
        sandbox.Seconds(0.35f / attackSpeed);
        Assert.Equal([Cues.FindTarget, Cues.Shoot], ear.Heard);
        sandbox.Seconds(9.8f);
        // The list was last cleared before the first shot, so that shot counts too: 10 in 10.15 s
        // at speed 1, 25 in 9.94 s at speed 2.5.
        Assert.Equal(shotsInTenSeconds, ear.Heard.Count(heard => heard == Cues.Shoot));
    }

    [Theory]
    [InlineData(Motions.Roll, null)]
    [InlineData(Motions.Jump, null)]
    [InlineData(Motions.Stand, null)]
    [InlineData(Motions.Kick, "Ability Kick")]
    [InlineData(Motions.ArrowRain, "Ability ArrowRain")]
    public void TheHeroBreaksOffForAnActionAndGoesBackToWhatHeWasDoing(string action, string? cue)
    {
        var (hero, ear) = Stand(Figures.Hero);
        hero.Puppet.Set(Motions.Swimming, true);
        sandbox.Seconds(0.5f);
        hero.Puppet.Fire(action);
        sandbox.Frames();
        Assert.Equal(action, hero.Puppet.StateName);
        sandbox.Seconds(hero.Timing(action).Seconds + 0.1f);
        Assert.Equal(Motions.Swimming, hero.Puppet.StateName);
        // SingleOrDefault gives null when nothing was heard and throws on a second event, so a
        // null cue demands silence.
        Assert.Equal(cue, ear.Heard.SingleOrDefault());
    }

    [Fact]
    public void ACrowdInMotionAllocatesNothing()
    {
        var crowd = Figures.EnemyNames.Select(name => Figures.Build(name, parent: null).Puppet).ToArray();
        // A first round lets one-time costs such as JIT compilation and lazy set-up pass; only the
        // second round is measured.
        Fight();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fight()
        {
            foreach (var puppet in crowd)
            {
                puppet.Set(Motions.Speed, 2);
                puppet.Fire(Motions.Attack);
            }

            sandbox.Seconds(3);
        }
    }

    private static (Figure Figure, Ear Ear) Stand(string name)
    {
        var figure = Figures.Build(name, parent: null);
        return (figure, figure.Object.Add(new Ear()));
    }
}

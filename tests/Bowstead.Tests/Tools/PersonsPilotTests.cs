using Bowstead.Tools.Piloting;

namespace Bowstead.Tests.Tools;

/// <summary>The person's pilot steers as badly as it says, and counts what a person would.</summary>
public sealed class PersonsPilotTests
{
    private const float SecondsSteered = 60;

    /// <summary>Ways along a key, between two keys, and just short of where the keys change.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(20)]
    public void ItPressesTheKeysOfAnotherWayAsOftenAsItsHelpSays(float degrees)
    {
        using var game = new HeadlessGame();
        var reflexes = new PersonsReflexes(new Hands(game), new Dice(7));
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var meant = new Vector2(sin, cos);
        var (frames, wrong) = (0, 0);
        for (var second = 0f; second < SecondsSteered; second += HeadlessGame.FrameSeconds)
        {
            reflexes.Steer(meant);
            game.Step();
            if (reflexes.Held == Vector2.Zero) continue;
            frames++;
            if (Hands.Steering.Any(key => Hands.Leads(key.Way, reflexes.Held) != Hands.Leads(key.Way, meant))) wrong++;
        }

        Assert.InRange((float)wrong / frames, PersonsReflexes.SlipChance * 0.6f, PersonsReflexes.SlipChance * 1.4f);
    }

    /// <summary>The game shows the hero at 1 health as the death screen opens, in the frame of the killing blow.</summary>
    [Fact]
    public void TheKillingBlowCountsTowardsAFullBar()
    {
        using var game = new HeadlessGame(scene: SceneNames.Darkwood);
        game.Run(0.5f);
        var stats = Sight.Wires.heroStats;
        var wolf = EnemyTemplates.Named("Wolf").Make(Sight.Feet + new Vector3(1, 0, 1)).Get<VaskEnemyController>();
        var log = new FightLog(new Hands(game));
        log.Engage(wolf);
        stats.currentHp -= stats.maxHp / 3;
        log.Watch(wolf);
        game.Run(2);
        stats.currentHp = 1;
        log.Fell();

        Assert.Equal(2, log.Stages.Single().FastestFullBar ?? double.NaN, 0.05);
    }
}

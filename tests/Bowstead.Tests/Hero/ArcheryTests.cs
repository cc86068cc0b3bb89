/*
 * Simulated fights check when the hero's bow fires, whom it hits and for how much. Each test
 * builds its own PracticeField, sets out dummies, lets game time run and then reads the damage
 * from Wounds, so nobody presses a key to shoot: standing still with the bow drawn is enough. Time
 * is the main input, since the number of arrows that land follows from the seconds simulated. The
 * two tests about holding fire first rule out other reasons for a missing shot, or end with a shot
 * that does land.
 */
using static Bowstead.Tests.Hero.PracticeField;

namespace Bowstead.Tests.Hero;

public sealed class ArcheryTests
{
    /// <summary>
    /// The rank at which a perk's chance reaches 100 percent, so that it fires on the first shot
    /// and the result does not hang on luck.
    /// </summary>
    private const float Always = 100 / HeroStats.ChancePerLevel;

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void EveryArrowHitsAStandingEnemyAtEveryDistanceInView(float swiftfly)
    {
        const float EdgeOfTheView = 3.5f;
        using var field = new PracticeField();
        field.Wear((EffectNames.Swiftfly, swiftfly));
        // Quarter steps are exact in binary, so the loop really ends on 3.5 and covers 13
        // distances.
        for (var distance = 0.5f; distance <= EdgeOfTheView; distance += 0.25f)
        {
            // Keeps the bearing between -90 and 90 degrees, the half in front of the hero, while
            // changing it with the distance: 0.5 gives 50 - 90 = -40, and 2 gives 200 % 180 - 90 =
            // -70.
            var place = Turn.Yaw(distance * 100 % 180 - 90).Rotate(Vector3.UnitZ) * distance;
            var dummy = field.Dummy(place.X, place.Z);
            field.Seconds(3.05f);
            // Exact equality catches both a miss and an arrow that counts twice; 3.05 s leaves
            // room for three shots.
            Assert.True(Wounds(dummy) == 3 * field.Stats.currentDamage, $"{Wounds(dummy)} damage at {distance}");
            // The dummy must die before the next one is placed, or the hero would have two targets
            // and the count would be split.
            dummy.TakeDamage(float.MaxValue, 0);
            field.Seconds(1.5f);
        }
    }

    [Fact]
    public void TheHeroHoldsFireWhenUnarmedMovingOrBehindAWall()
    {
        using var field = new PracticeField(SceneNames.Darkwood);
        var dummy = field.Dummy(0, 6);
        void HoldsFire()
        {
            field.Seconds(1);
            Assert.False(field.Archer.m_Attack);
            Assert.Equal(0, Wounds(dummy));
        }

        // Nothing has drawn the bow yet in this scene, so this is the unarmed case.
        HoldsFire();

        field.Archer.ForcedSwitchToArm();
        field.Input.SetKey(Key.W, down: true);
        HoldsFire();
        field.Input.SetKey(Key.W, down: false);

        // The hero has run some 3 units towards the dummy at 6, so the wall at 4.5 stands between
        // them.
        var wall = Box(new Vector3(0, 1, 4.5f), new Vector3(3, 2, 0.3f), Tags.Enviroment);
        HoldsFire();

        // Arm is a toggle: here it puts the bow away, so that removing the wall alone must not
        // bring a shot. The next call draws it again.
        field.Archer.Arm();
        wall.Destroy();
        HoldsFire();

        field.Archer.Arm();
        field.Seconds(1);
        // The control: the same dummy is hit once all three obstacles are gone, so the zeros
        // before were not caused by a target out of reach.
        Assert.True(Wounds(dummy) > 0);
    }

    [Fact]
    public void TheHeroHoldsFireAtEnemiesInRangeButOffTheScreen()
    {
        using var field = new PracticeField();
        VaskEnemyController[] unseen = [field.Dummy(0, -6), field.Dummy(3, -7)];
        // Proves that range is not what spares them: they stand 6 and about 7.6 units away, behind
        // the hero.
        Assert.All(unseen, dummy => Assert.True(dummy.Position.Length() < field.Archer.shootDistance));
        field.Archer.ForcedSwitchToArm();
        field.Seconds(3);
        Assert.False(field.Archer.m_Attack);
        Assert.All(unseen, dummy => Assert.Equal(0, Wounds(dummy)));
    }

    [Fact]
    public void TheHeroShootsAtAnEnemyUnderAWidgetWhichFadesForIt()
    {
        using var field = new PracticeField();
        field.Engine.ScreenSize = UiCanvas.ReferenceSize;
        // Covers the screen from 52 percent of its width to the right edge, over the full height,
        // which is where a dummy at X 5 appears.
        var cover = new UiRect("Cover", field.Wires.uiController.ControlsWrapper.Rect)
        {
            AnchorLow = new Vector2(0.52f, 0),
            AnchorHigh = Vector2.One,
            Size = Vector2.Zero,
        };
        cover.Add(new Picture());
        var dummy = field.Dummy(5, 0.5f);
        field.Archer.ForcedSwitchToArm();
        field.Seconds(3);
        var middle = Camera.Main!.ToScreen(dummy.Position.Raised(0.5f));
        // Checks the setup itself; if the camera moved the dummy out from under the cover, the two
        // assertions below would prove nothing.
        Assert.True(cover.ScreenBox.Contains(middle), $"the dummy at {middle} is not under the widget");
        Assert.Equal(HudYield.Faint, cover.Fade);
        Assert.True(Wounds(dummy) > 0);
    }

    [Theory]
    [InlineData(nameof(Perk.Crit), 10, 0)]
    [InlineData(nameof(Perk.Multishot), 14, 0)]
    [InlineData(nameof(Perk.Lightning), 12, 0)]
    [InlineData(nameof(Perk.Phase), 7, 7)]
    [InlineData(nameof(Perk.Ricochet), 7, null)]
    public void APerkChangesWhatOneShotOfSevenDoes(string perk, int toFirst, int? toTheOneBehind)
    {
        using var field = new PracticeField();
        // Wearing the difference brings the damage to 7 whatever the hero's base is, so the
        // expected numbers hold if that base changes.
        field.Wear((perk, Always), (EffectNames.Damage, 7 - field.Stats.currentDamage));
        var (first, behind) = (field.Dummy(0, 2), field.Dummy(0, 4));
        field.Seconds(1);

        Assert.Equal(toFirst, Wounds(first));
        // For Ricochet no damage is fixed for the second dummy; instead two arrows must be in
        // flight that leave out the enemy already hit.
        if (toTheOneBehind is { } damage) Assert.Equal(damage, Wounds(behind));
        else Assert.Equal(2, Scene.All<ArrowFly>().Count(arrow => arrow.wires is null && arrow.ExcludeEnemy == first.Owner));
    }

    [Fact]
    public void TheWorkshopsSparkFliesToAnEnemyAndHurtsItOnce()
    {
        using var field = new PracticeField(SceneNames.Workshop, realGround: true);
        var dummy = field.Dummy(2, 0);
        field.Wires.uiController.ShowScreen(Workshop.DirectoryScreen);
        var button = Scene.All<Button>().Single(candidate => candidate.Owner.Name == "Throw a spark");
        // Scrolls the list by the button's own offset, so that the click lands on it.
        button.Owner.FindAbove<Scroller>()!.Travel = -button.Rect.Offset.Y - button.Rect.Extent.Y;
        field.Seconds(1);
        field.Click(button);
        field.Seconds(1);
        Assert.Equal(10, Wounds(dummy));
    }

    [Fact]
    public void AStepAfterEveryShotDoesNotQuickenTheBow()
    {
        using var field = new PracticeField();
        var dummy = field.Dummy(0, 3);

        // Twenty steps of half a second make 10 s. If a step restarted the shot, there could be up
        // to 20 hits; alternating A and D keeps the hero near his place.
        for (var step = 0; step < 20; step++)
        {
            field.Hold(step % 2 == 0 ? Key.A : Key.D, 0.03f);
            field.Seconds(0.47f);
        }

        Assert.InRange(Wounds(dummy) / field.Stats.currentDamage, 7, 10);
    }

    [Fact]
    public void AttackSpeedSetsThePaceAndEveryThirdArrowCountsTen()
    {
        using var field = new PracticeField();
        field.Wear((EffectNames.AttackSpeed, 10));
        var dummy = field.Dummy(0, 2);
        field.Seconds(4);
        // The counter moves by ten on each third arrow: eight arrows hold two full threes, which
        // gives 20, and the last two add nothing yet.
        Assert.Equal((8 * field.Stats.currentDamage, 20), (Wounds(dummy), Preferences.GetInt(Keys.TotallyArrows)));
    }
}
